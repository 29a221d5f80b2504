namespace Vessa;

/// <summary>Loads a scene by its build index.</summary>
public class UIButtonLoadScene : UIButtonBase
{
    [Content]
    internal int _sceneIndex;

    public override void Button_OnClick() => SceneLoaderHelper.Load(_sceneIndex);
}
