namespace Engine;

/// <summary>One orbit axis of a free-look camera: a value that input or code moves.</summary>
public sealed class OrbitAxis
{
    /// <summary>Degrees for the X axis, which wraps at 360; 0 (bottom) to 1 (top) for the Y axis.</summary>
    public float Value { get; set; }

    /// <summary>The input axis that moves it; empty for none.</summary>
    public string InputName { get; set; } = "";

    /// <summary>How much of the value a full deflection of the input adds in a second.</summary>
    public float Speed { get; set; }

    public bool IsInverted { get; set; }

    internal void ReadInput(float seconds)
    {
        if (InputName.Length > 0)
            Value += Input.Axis(InputName) * Speed * seconds * (IsInverted ? -1f : 1f);
    }
}
