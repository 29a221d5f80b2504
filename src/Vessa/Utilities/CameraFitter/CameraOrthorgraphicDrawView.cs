namespace Vessa;

/// <summary>Marks an orthographic camera whose view content wants outlined; it does nothing while the game runs.</summary>
public sealed class CameraOrthorgraphicDrawView : Component;
