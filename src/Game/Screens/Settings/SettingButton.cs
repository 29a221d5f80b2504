namespace Game;

/// <summary>A switch button that shows one object when on and another when off, and flips at each click.</summary>
public class SettingButton : UIButtonBase
{
    [Content]
    internal SceneObject? _goEnable;

    [Content]
    internal SceneObject? _goDisable;

    private bool _isOn;

    /// <summary>The setting that the switch stands for; a subclass reads and writes the saved one.</summary>
    public virtual bool isOn
    {
        get => _isOn;
        set => _isOn = value;
    }

    protected override void OnFirstFrame() => Redraw();

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        isOn = !isOn;
        Redraw();
    }

    private void Redraw()
    {
        var on = isOn;
        if (_goEnable.Exists())
            _goEnable.IsShown = on;
        if (_goDisable.Exists())
            _goDisable.IsShown = !on;
    }
}
