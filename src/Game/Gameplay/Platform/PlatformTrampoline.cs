namespace Game;

/// <summary>
/// A pad that presses down under riders and launches them as it comes back up. A fresh pad sinks and rises once by
/// itself.
/// </summary>
public sealed class PlatformTrampoline : MonoCached
{
    private const float Reached = 0.01f; // metres from a goal that count as there

    /// <summary>The surface that moves.</summary>
    [Content]
    internal Transform? _model;

    [Content]
    internal Config _config = new();

    private readonly List<ICharacterCollidable> _characters = [];
    private Phase _phase = Phase.Pressure;

    public enum Phase
    {
        Pressure = 0,
        Release = 1,
        ReleaseComplete = 2,
    }

    public Config config => _config;

    public Config TrampolineConfig => _config;

    protected override void OnUpdate()
    {
        if (!_model.Exists())
            return;
        switch (_phase)
        {
            case Phase.Pressure:
                if (!MoveToward(_config.MaxPressurePoint))
                    _phase = Phase.Release;
                break;
            case Phase.Release:
                if (MoveToward(_config.ReleasePoint))
                    Launch();
                else
                    // A rider that landed just as the pad came to rest is pressed and launched like any other.
                    _phase = _characters.Count > 0 ? Phase.Pressure : Phase.ReleaseComplete;
                break;
        }
    }

    /// <summary>A rider landed: it is held until the pad comes back up. A resting pad starts to press.</summary>
    public void OnCharacterEnter(ICharacterCollidable rider)
    {
        _characters.Add(rider);
        rider.OnEnterTrampoline(this);
        if (_phase == Phase.ReleaseComplete)
            _phase = Phase.Pressure;
    }

    public void OnCharacterExit(ICharacterCollidable rider)
    {
        _characters.Remove(rider);
        if (_characters.Count == 0)
            _phase = Phase.Release;
    }

    /// <returns>Whether the surface was still away from the goal and took a step toward it.</returns>
    private bool MoveToward(Vector3 goal)
    {
        var position = _model!.LocalPosition;
        if (Vector3.Distance(position, goal) <= Reached)
            return false;
        _model.LocalPosition = Vector3.Lerp(position, goal, Maths.Clamp01(_config.PressedSpeed * Time.Delta));
        return true;
    }

    private void Launch()
    {
        var riders = _characters.ToArray();
        _characters.Clear();
        foreach (var rider in riders)
        {
            // A rider may have gone while it was held.
            if (rider is SceneElement { IsDestroyed: true })
                continue;
            rider.OnExitTrampoline(this);
        }
    }

    /// <summary>The pad's travel and launch.</summary>
    public sealed class Config
    {
        /// <summary>Local position of the surface fully pressed.</summary>
        public Vector3 MaxPressurePoint;

        /// <summary>Local position of the surface at rest.</summary>
        public Vector3 ReleasePoint;

        /// <summary>Share of the way to its goal that the surface moves in a second.</summary>
        public float PressedSpeed = 15f;

        public float JumpHeight = 4f; // metres
        public float JumpForwardSpeedRatio = 1.2f;
    }
}
