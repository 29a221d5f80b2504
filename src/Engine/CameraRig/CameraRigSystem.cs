namespace Engine;

/// <summary>Moves the cameras after everything they follow has moved.</summary>
internal static class CameraRigSystem
{
    public static void Update() { }
}
