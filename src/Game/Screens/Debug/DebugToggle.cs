namespace Game;

/// <summary>A developer switch: its button's image is green while it is on and red while it is off.</summary>
public abstract class DebugToggle : DebugButton
{
    private static readonly Color s_on = new(0f, 1f, 0f, 1f);
    private static readonly Color s_off = new(1f, 0f, 0f, 1f);

    private bool _isOn;

    public virtual bool isOn
    {
        get => _isOn;
        set => _isOn = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Draw();
    }

    public override void Button_OnClick()
    {
        isOn = !isOn;
        Draw();
    }

    private void Draw()
    {
        if ((button!.Target ?? button.Get<Image>()) is Graphic image)
            image.Color = isOn ? s_on : s_off;
    }
}
