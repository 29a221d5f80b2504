namespace Engine;

/// <summary>A tween that changes nothing: the clock of a delayed call.</summary>
internal sealed class Interval(float seconds) : Tween
{
    public override float Duration => seconds;

    private protected override void Render(
        float from,
        float to,
        bool isForward,
        bool includeFrom,
        bool fire
    ) { }
}
