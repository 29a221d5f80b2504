namespace Engine;

/// <summary>The clocks, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    private const float LongestFrame = 0.1f;

    private static double s_scaled;
    private static double s_unscaled;
    private static double s_physicsBacklog;
    private static float s_frameDelta;

    /// <summary>How fast game time runs; 0 holds it still. It applies from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : s_frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time at the start of this frame.</summary>
    public static float Scaled => (float)s_scaled;

    /// <summary>Real time at the start of this frame. It keeps counting while the application is paused.</summary>
    public static float Unscaled => (float)s_unscaled;

    /// <summary>Real time at this very moment.</summary>
    public static float SinceStartup => (float)Application.Host.Clock;

    /// <summary>The wall clock.</summary>
    public static DateTimeOffset Now => Application.Host.Now;

    public static int Frame { get; private set; }

    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame is between the last physics step and the next, from 0 to 1.</summary>
    internal static float PhysicsBlend => Maths.Clamp01((float)(s_physicsBacklog / PhysicsStep));

    internal static void BeginFrame(double clock)
    {
        Frame++;
        UnscaledDelta = MathF.Min((float)(clock - s_unscaled), LongestFrame);
        s_unscaled = clock;
        s_frameDelta = Application.IsPaused ? 0f : UnscaledDelta * Scale;
        s_scaled += s_frameDelta;
        s_physicsBacklog += s_frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one and answers false.</summary>
    internal static bool TakePhysicsStep()
    {
        IsInPhysicsStep = s_physicsBacklog >= PhysicsStep;
        if (IsInPhysicsStep)
            s_physicsBacklog -= PhysicsStep;
        return IsInPhysicsStep;
    }
}
