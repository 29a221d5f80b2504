/*
 * Holds one racer's picture and place on the progress bar, which calls Construct once after making
 * it and then moves it through RectTransform. When the lobby announces the next stage, the avatar
 * returns to the start by itself.
 */
namespace Game;

/// <summary>A racer's avatar on the race's progress bar.</summary>
public sealed class ParkourRace_GUI_Progress_Item : MonoCached
{
    [Content]
    internal Image? _imgAvatar;

    /// <summary>The ring that marks the player's own avatar.</summary>
    [Content]
    internal SceneObject? _goPlayerMark;

    private Character? _character;
    private RectTransform? _rectTransform;

    public Character? Character => _character;

    /// <summary>
    /// Looked up on first use and then kept, because the bar reads and writes it every frame of a
    /// stage.
    /// </summary>
    public RectTransform RectTransform => _rectTransform ??= SceneObject.Rect;

    protected override void OnCreate() =>
        StaticBus<EventParkourRace_PlayerFallComplete>.Subscribe(StaticBus_PlayerFallComplete);

    protected override void OnDestroy() =>
        StaticBus<EventParkourRace_PlayerFallComplete>.Unsubscribe(StaticBus_PlayerFallComplete);

    public void Construct(Character racer)
    {
        _character = racer;
        if (_imgAvatar.Exists())
            _imgAvatar.Sprite = racer.Config?.Avatar;
        if (_goPlayerMark.Exists())
            _goPlayerMark.IsShown = racer.IsPlayer;
    }

    /// <summary>
    /// Resets the horizontal place alone; the height on the bar is kept.
    /// </summary>
    private void StaticBus_PlayerFallComplete(EventParkourRace_PlayerFallComplete e) =>
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = 0f };
}
