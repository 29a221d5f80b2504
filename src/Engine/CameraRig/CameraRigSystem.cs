namespace Engine;

/// <summary>Moves the cameras after everything they follow has moved.</summary>
internal static class CameraRigSystem
{
    public static void Update()
    {
        var seconds = Time.Delta;
        foreach (var camera in VirtualCamera.Running.Members)
        {
            try
            {
                camera.UpdateCamera(seconds);
            }
            catch (Exception error)
            {
                // A camera with a broken setting, such as an unknown input axis, must not stop the frame.
                Log.Error($"{camera} failed to move", error);
            }
        }
        foreach (var brain in CameraBrain.Running.Members)
            brain.Drive(seconds);
    }
}
