namespace Game;

/// <summary>Keeps its forward axis pointed at the main camera.</summary>
public sealed class LookAtCamera : MonoCached
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var toCamera = camera.Transform.Position - Transform.Position;
        if (!toCamera.IsNearZero)
            Transform.Rotation = Quaternion.Facing(toCamera, Vector3.Up);
    }
}
