namespace Vessa;

/// <summary>Loads the active scene again.</summary>
public class UIButtonReloadScene : UIButtonBase
{
    public override void Button_OnClick() => SceneLoaderHelper.Reload();
}
