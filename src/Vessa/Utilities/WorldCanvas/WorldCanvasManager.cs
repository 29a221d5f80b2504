namespace Vessa;

/// <summary>The shared world canvas, under which UI that lives in the scene is put.</summary>
public static class WorldCanvasManager
{
    private static Transform? s_root;

    /// <summary>The world canvas's transform; null until one is set or found, and again once it is destroyed.</summary>
    public static Transform? Root
    {
        get => s_root.Exists() ? s_root : null;
        set => s_root = value;
    }

    /// <summary>Without a root, the first world canvas in the scenes becomes it.</summary>
    public static void Init()
    {
        if (Root is not null)
            return;
        foreach (var canvas in Scenes.FindAll<Canvas>())
        {
            if (canvas.Mode == CanvasMode.World)
            {
                Root = canvas.Transform;
                return;
            }
        }
    }
}
