/*
 * Acts as referee as well as display. Each arrival event is checked against the shared Qualified
 * list and the stage's quota, then recorded there and in the ordinals. The player's arrival posts
 * the pre-stage-end event at once, while a bot's arrival that fills the quota, or is the last one
 * possible, starts a delayed one through StageEnd. The HUD hears its own pre-stage-end event and
 * hides, until the next countdown or stage start shows it again.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>
/// The race HUD: it turns racers' arrivals at a stage's end into qualified places and stage ends, and shows how many
/// have qualified of the stage's quota and which stage of three is running.
/// </summary>
public sealed class ParkourRace_GUI : MonoCached
{
    /// <summary>
    /// Parsed once and kept, so that updating a label does not parse its pattern again.
    /// </summary>
    private static readonly CompositeFormat s_QualifiedFormat = CompositeFormat.Parse("Qualified\n{0}/{1}");
    private static readonly CompositeFormat s_RaceFormat = CompositeFormat.Parse("Race: {0}/{1}");
    private const int StageCount = 3;

    [Content]
    internal Announcement_Coundown? _announcementCountdown;

    [Content]
    internal ParkourRace_GUI_Progress? _progress;

    [Content]
    internal Label? _textQualified;

    [Content]
    internal Label? _textRace;

    [Content]
    internal SceneObject? _goPause;

    [Content]
    internal SceneObject? _root;

    private Tween? _tween;
    private readonly Action<Scene, Scene> _onSceneChanged;

    /// <summary>
    /// Kept in a field so that OnDestroy unsubscribes the same delegate that OnCreate added; a
    /// second lambda would not match and the hub would go on holding this HUD. It is set in the
    /// constructor because a field initialiser cannot refer to the instance.
    /// </summary>
    public ParkourRace_GUI() => _onSceneChanged = (_, _) => SceneObject.Destroy();

    public Announcement_Coundown? AnnouncementCountdown => _announcementCountdown;

    public ParkourRace_GUI_Progress? Progress => _progress;

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_PlayerReachEnd>.Subscribe(StaticBus_PlayerReachEnd);
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Subscribe(StaticBus_TournamentPreStageEnd);
        StaticBus<EventParkourRace_CountdownStart>.Subscribe(StaticBus_CountdownStart);
        StaticBus<EventParkourRace_TournamentStageStart>.Subscribe(StaticBus_TournamentStageStart);
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StaticBus_TournamentStageEnd);
        if (MonoCallback.instance is { } hub)
            hub.eventActiveSceneChanged += _onSceneChanged;
    }

    protected override void OnFirstFrame() => UpdateQualified();

    protected override void OnDestroy()
    {
        _tween?.Kill();
        StaticBus<EventParkourRace_PlayerReachEnd>.Unsubscribe(StaticBus_PlayerReachEnd);
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Unsubscribe(StaticBus_TournamentPreStageEnd);
        StaticBus<EventParkourRace_CountdownStart>.Unsubscribe(StaticBus_CountdownStart);
        StaticBus<EventParkourRace_TournamentStageStart>.Unsubscribe(StaticBus_TournamentStageStart);
        StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StaticBus_TournamentStageEnd);
        if (MonoCallback.hasInstance)
            MonoCallback.instance!.eventActiveSceneChanged -= _onSceneChanged;
    }

    public void UpdateQualified() =>
        SetText(
            _textQualified,
            s_QualifiedFormat,
            ParkourRace_Static.Qualified.Count,
            ParkourRace_Static.TournamentQualifiedCount()
        );

    /// <summary>Ends the stage after a moment, restarted by every racer who still comes in meanwhile.</summary>
    public void StageEnd()
    {
        _tween?.Kill();
        _tween = Tween
            .DelayedCall(
                FactoryParkourRace.ReachEndDelay,
                static () =>
                    StaticBus<EventParkourRace_TournamentPreStageEnd>.Post(
                        new EventParkourRace_TournamentPreStageEnd(ParkourRaceTournamentState.EndStage)
                    )
            )
            .SetOwner(this);
    }

    private void StaticBus_PlayerReachEnd(EventParkourRace_PlayerReachEnd e)
    {
        var qualified = ParkourRace_Static.Qualified;
        // A racer who reports a second arrival is ignored; otherwise one racer would take two
        // places of the quota.
        if (e.Character is not { } racer || qualified.Contains(racer))
            return;
        var quota = ParkourRace_Static.TournamentQualifiedCount();
        if (racer.IsPlayer)
        {
            // With a quota of 7 and 7 already in, the player is not recorded, and the stage ends
            // at once with EndStage rather than after the delay.
            if (qualified.Count >= quota)
            {
                StaticBus<EventParkourRace_TournamentPreStageEnd>.Post(
                    new EventParkourRace_TournamentPreStageEnd(ParkourRaceTournamentState.EndStage)
                );
                return;
            }
            // The player is recorded before the event is posted, so listeners that read the list
            // on hearing it already find the player there.
            qualified.Add(racer);
            ParkourRace_Static.AddToOrdinals(racer);
            StaticBus<EventParkourRace_TournamentPreStageEnd>.Post(
                new EventParkourRace_TournamentPreStageEnd(ParkourRaceTournamentState.MyPlayerReachEnd)
            );
            UpdateQualified();
            return;
        }
        // Bots are not tested against the quota first: one that comes in during the closing delay
        // is still recorded, so the count can pass the quota, as in 8/7.
        qualified.Add(racer);
        ParkourRace_Static.AddToOrdinals(racer);
        // With a quota of 14 and only 9 bots left, the ninth arrival starts the ending. The player
        // is left out of that test, so the stage can close while the player is still riding.
        if (qualified.Count >= quota || IsEveryBotIn())
            StageEnd();
        UpdateQualified();
    }

    /// <summary>
    /// Every bot still in the tournament has come in: with a field smaller than the quota it can fill no further, and
    /// the stage ends as if it were full.
    /// </summary>
    private static bool IsEveryBotIn() =>
        ParkourRace_Static.Players.All(racer =>
            racer.IsPlayer
            || ParkourRace_Static.Qualified.Contains(racer)
            || ParkourRace_Static.IsPlayerFallen(racer)
        );

    private void StaticBus_TournamentPreStageEnd(EventParkourRace_TournamentPreStageEnd e) =>
        SetRootShown(false);

    private void StaticBus_TournamentStageEnd(EventParkourRace_TournamentStageEnd e)
    {
        // The stage has ended another way: a pending end must not end the next one.
        _tween?.Kill();
        _tween = null;
    }

    private void StaticBus_CountdownStart(EventParkourRace_CountdownStart e)
    {
        // Writes a plain 0 instead of the list's count, so the label starts fresh whatever the
        // list holds at this moment.
        SetText(_textQualified, s_QualifiedFormat, 0, ParkourRace_Static.TournamentQualifiedCount());
        // The index counts from zero, so index 2 reads "Race: 3/3".
        SetText(_textRace, s_RaceFormat, ParkourRace_Static.TournamentIndex + 1, StageCount);
        SetRootShown(true);
    }

    private void StaticBus_TournamentStageStart(EventParkourRace_TournamentStageStart e) =>
        SetRootShown(true);

    private void SetRootShown(bool isShown)
    {
        if (_goPause.Exists())
            _goPause.IsShown = isShown;
        if (_root.Exists())
            _root.IsShown = isShown;
    }

    private static void SetText(Label? label, CompositeFormat format, int value, int total)
    {
        if (label.Exists())
            label.Text = string.Format(CultureInfo.InvariantCulture, format, value, total);
    }
}
