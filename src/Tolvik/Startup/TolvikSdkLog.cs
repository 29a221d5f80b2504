namespace Tolvik;

/// <summary>Marks the scene object that holds the SDK's log tools, and keeps that object across scenes.</summary>
public sealed class TolvikSdkLog : Component
{
    public static TolvikSdkLog? INSTANCE { get; private set; }

    protected override void OnCreate()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (INSTANCE == this)
            INSTANCE = null;
    }
}
