/*
 * Slides a bar in from the top and one from the bottom when the player's own racer reaches the
 * end, and takes both away when the lobby opens or a stage starts. Everything is driven by bus
 * events heard from creation to destruction. The slide lasts one cut-scene transition, and the
 * race manager waits two of them before it ends the stage, so the bars stand still for the second
 * half.
 */
namespace Game;

/// <summary>The letterbox bars that slide in when the player finishes a stage.</summary>
public sealed class ParkourRace_GUI_CutScene : MonoCached
{
    [Content]
    internal SceneObject? _root;

    [Content]
    internal RectTransform? _top;

    [Content]
    internal RectTransform? _bottom;

    [Content]
    internal float _offset = 150f; // layout units that each bar slides in

    /// <summary>
    /// Kept so that a new slide or the destruction of this object can stop the one still running.
    /// </summary>
    private Sequence? _sequence;

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Subscribe(StaticBus_TournamentPreStageEnd);
        StaticBus<EventParkourRace_TournamentStageStart>.Subscribe(StaticBus_TournamentStageStart);
        StaticBus<EventParkourRace_LobbyOpen>.Subscribe(StaticBus_LobbyOpen);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Unsubscribe(StaticBus_TournamentPreStageEnd);
        StaticBus<EventParkourRace_TournamentStageStart>.Unsubscribe(StaticBus_TournamentStageStart);
        StaticBus<EventParkourRace_LobbyOpen>.Unsubscribe(StaticBus_LobbyOpen);
        _sequence?.Kill();
    }

    private void StaticBus_TournamentPreStageEnd(EventParkourRace_TournamentPreStageEnd e)
    {
        // A stage that ends without the player finishing brings no bars.
        if (e.State != ParkourRaceTournamentState.MyPlayerReachEnd || !_top.Exists() || !_bottom.Exists())
            return;
        _root?.Show();
        _sequence?.Kill();
        var duration = FactoryParkourRace.CutSceneTransition;
        var (top, bottom) = (_top, _bottom);
        // Both bars go back to 0 first; otherwise a later stage would start its slide from the
        // place where the last one stopped.
        top.AnchoredPosition = top.AnchoredPosition with { Y = 0f };
        bottom.AnchoredPosition = bottom.AnchoredPosition with { Y = 0f };
        _sequence = new Sequence().SetOwner(this);
        // Joined tweens run together. With an offset of 150 the top bar goes from 0 to -150 while
        // the bottom one goes from 0 to 150.
        _sequence.Join(
            Tween
                .To(
                    () => top.AnchoredPosition.Y,
                    y => top.AnchoredPosition = top.AnchoredPosition with { Y = y },
                    -_offset,
                    duration
                )
                .SetEase(Ease.Linear)
        );
        _sequence.Join(
            Tween
                .To(
                    () => bottom.AnchoredPosition.Y,
                    y => bottom.AnchoredPosition = bottom.AnchoredPosition with { Y = y },
                    _offset,
                    duration
                )
                .SetEase(Ease.Linear)
        );
    }

    private void StaticBus_TournamentStageStart(EventParkourRace_TournamentStageStart e) => _root?.Hide();

    private void StaticBus_LobbyOpen(EventParkourRace_LobbyOpen e) => _root?.Hide();
}
