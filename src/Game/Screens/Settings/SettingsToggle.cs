namespace Game;

/// <summary>A switch of one of the saved settings, chosen by its type, that flips at each click.</summary>
public sealed class SettingsToggle : UIButtonBase
{
    [Content]
    internal SceneObject? _objOn;

    [Content]
    internal SceneObject? _objOff;

    [Content]
    internal Type _type;

    /// <summary>The settings a toggle can stand for.</summary>
    public enum Type
    {
        Music = 0,
        Sound = 1,
        Vibration = 2,
    }

    /// <summary>The saved setting; a type of no setting reads off and writes nothing.</summary>
    public bool _isOn
    {
        get =>
            _type switch
            {
                Type.Music => DataSettings.musicVolume.value > 0f,
                Type.Sound => DataSettings.soundVolume.value > 0f,
                Type.Vibration => DataSettings.vibration.value,
                _ => false,
            };
        set
        {
            switch (_type)
            {
                case Type.Music:
                    DataSettings.musicVolume.value = value ? 1f : 0f;
                    break;
                case Type.Sound:
                    DataSettings.soundVolume.value = value ? 1f : 0f;
                    break;
                case Type.Vibration:
                    DataSettings.vibration.value = value;
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Redraw();
    }

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        _isOn = !_isOn;
        Redraw();
    }

    private void Redraw()
    {
        var on = _isOn;
        if (_objOn.Exists())
            _objOn.IsShown = on;
        if (_objOff.Exists())
            _objOff.IsShown = !on;
    }
}
