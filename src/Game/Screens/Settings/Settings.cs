namespace Game;

/// <summary>The settings panel: its switches, and a button home that shows everywhere but at home.</summary>
public sealed class Settings : Component
{
    private const float HomeHeight = 640f; // layout units
    private const float ModeHeight = 749f; // layout units, with room for the home button

    [Content]
    internal RectTransform? _panel;

    [Content]
    internal SceneObject? _objHome;

    protected override void OnFirstFrame()
    {
        var isHome = Scenes.Active.Index == GameConstant.SceneHomeIndex;
        if (_objHome.Exists())
            _objHome.IsShown = !isHome;
        if (_panel.Exists())
            _panel.SizeDelta = _panel.SizeDelta with { Y = isHome ? HomeHeight : ModeHeight };
        if (_objHome.Exists() && _objHome.GetInChildren<Button>(includeHidden: true) is { } home)
            home.Clicked.Add(BtnHome_OnClick);
    }

    /// <summary>Leaves the mode for the home scene at once, without an ad.</summary>
    public void BtnHome_OnClick()
    {
        StaticBus<EventHomeReturn>.Post(null!);
        SceneLoaderHelper.Load(GameConstant.SceneHomeIndex);
    }
}
