namespace Game.Bike;

/// <summary>The handlebar and wheels that a bike skin hands to the riding model, and its after-step callback.</summary>
public sealed class BikePart
{
    /// <summary>The bike's velocity and whether it rolls forward, after each riding step.</summary>
    public Action<Vector3, bool>? OnFixedUpdate;

    public Transform? TransformHandle;
    public Transform? TransformFrontWheel;
    public Transform? TransformBackWheel;
}
