namespace Vessa;

/// <summary>Opens an address in the player's browser.</summary>
public class UIButtonOpenURL : UIButtonBase
{
    [Content]
    internal string _strURL = "";

    public override void Button_OnClick() => Application.OpenLink(_strURL);
}
