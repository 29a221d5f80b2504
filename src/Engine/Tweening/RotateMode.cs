namespace Engine;

/// <summary>How a rotation tween turns.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end rotation.</summary>
    Fast,

    /// <summary>Through the Euler angles in between, so that a change of 360 degrees or more turns all the way.</summary>
    Full,
}
