namespace Playtest;

/// <summary>What a guide in the window waits on between its steps, in real time.</summary>
internal static class Waits
{
    /// <summary>Holds once the condition does, or once the seconds have passed, whichever comes first.</summary>
    public static Func<bool> Within(Func<bool> condition, float seconds)
    {
        var end = Time.Unscaled + seconds;
        return () => condition() || Time.Unscaled >= end;
    }

    public static Func<bool> After(float seconds)
    {
        var end = Time.Unscaled + seconds;
        return () => Time.Unscaled >= end;
    }
}
