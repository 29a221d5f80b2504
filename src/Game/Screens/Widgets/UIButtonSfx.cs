namespace Game;

/// <summary>Plays a click sound when its button is pressed, unless the button is disabled.</summary>
public sealed class UIButtonSfx : Component, IPointerDown
{
    /// <summary>Null plays the shared button click.</summary>
    [Content]
    internal AudioConfig? _sfxOnClick;

    private Button? _button;
    private int _tryCount;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_tryCount++ == 0)
            _button = Get<Button>();
        if (_button.Exists() && !_button.IsInteractable)
            return;
        AudioManager.Play(_sfxOnClick ?? FactoryAudio.uiButtonClick, false);
    }
}
