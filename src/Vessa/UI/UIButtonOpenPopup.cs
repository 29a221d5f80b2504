namespace Vessa;

/// <summary>Opens a popup from its template.</summary>
public class UIButtonOpenPopup : UIButtonBase
{
    [Content]
    internal Template? _popup;

    /// <summary>Raised with each popup that the button opened.</summary>
    public event Action<Popup>? eventSpawnPopup;

    public override void Button_OnClick() => SpawnPopup();

    /// <summary>Opens the popup, tells the listeners, then the subclass.</summary>
    public Popup SpawnPopup()
    {
        var popup = PopupManager.Create(
            _popup ?? throw new InvalidOperationException($"{SceneObject} has no popup to open.")
        );
        eventSpawnPopup?.Invoke(popup);
        HandleSpawnPopup(popup);
        return popup;
    }

    protected virtual void HandleSpawnPopup(Popup popup) { }
}
