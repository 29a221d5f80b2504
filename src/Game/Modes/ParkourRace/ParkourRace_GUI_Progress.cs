/*
 * Places one avatar per racer along a bar by the racer's distance to the first and the last
 * checkpoint, and ranks the player by the same numbers. Add is called for each racer, then
 * PushComplete once the level is set, which fixes the two checkpoints and the list of avatars to
 * move. A stage's start begins a loop that runs Step each frame, and the stage's end or this
 * object's destruction cancels it.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>The race's progress bar: an avatar per racer between the stage's first and last checkpoint, and the player's position.</summary>
public sealed class ParkourRace_GUI_Progress : MonoCached
{
    private static readonly CompositeFormat s_OrdinalFormat = CompositeFormat.Parse("Pos: {0}/{1}");

    [Content]
    internal RectTransform? _root;

    [Content]
    internal Label? _textOrdinal;

    [Content]
    internal Template? _itemPrefab;

    /// <summary>
    /// Read once in the first frame; a bar resized later keeps the old scale.
    /// </summary>
    private float _width;
    /// <summary>
    /// These two distances and the progress are working values that Step overwrites for each racer;
    /// they carry nothing from one frame to the next.
    /// </summary>
    private float _d1;
    private float _d2;
    private float _progress;
    private Checkpoint? _checkpointFirst;
    private Checkpoint? _checkpointLast;
    private CancellationTokenSource? _cancellationTokenSource;
    private readonly Dictionary<Character, ParkourRace_GUI_Progress_Item> _itemDict = [];
    /// <summary>
    /// A copy taken by PushComplete, so racers added after it do not move until it is called again.
    /// </summary>
    private List<ParkourRace_GUI_Progress_Item> _listItems = [];

    public IReadOnlyDictionary<Character, ParkourRace_GUI_Progress_Item> Items => _itemDict;

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_TournamentStageStart>.Subscribe(StaticBus_ParkourRace_TournamentStart);
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StaticBus_TournamentStageEnd);
    }

    protected override void OnFirstFrame() => _width = _root.Exists() ? _root.Rect.Width : 0f;

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_TournamentStageStart>.Unsubscribe(StaticBus_ParkourRace_TournamentStart);
        StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StaticBus_TournamentStageEnd);
        _cancellationTokenSource?.Cancel();
    }

    public void Add(Character racer)
    {
        // A racer has one avatar at most; a second call for the same one changes nothing.
        if (_itemPrefab is null || _itemDict.ContainsKey(racer))
            return;
        var item = _itemPrefab.Instantiate(_root ?? Transform).Require<ParkourRace_GUI_Progress_Item>();
        item.Construct(racer);
        item.RectTransform.AnchoredPosition = Vector2.Zero;
        _itemDict[racer] = item;
    }

    public void Remove(Character racer)
    {
        // The copy in the item list keeps its entry, which Step then skips as no longer existing.
        if (!_itemDict.Remove(racer, out var item))
            return;
        if (item.Exists())
            item.SceneObject.Destroy();
    }

    public void PushComplete()
    {
        // With a single checkpoint it is both first and last. With no level or no checkpoints the
        // earlier pair stays.
        if (ParkourRace_Static.Level is { Checkpoints.Length: > 0 } level)
            (_checkpointFirst, _checkpointLast) = (level.Checkpoints[0], level.Checkpoints[^1]);
        _listItems = [.. _itemDict.Values];
        // The player's own avatar draws over the others.
        if (GameStatic.MyChaz is { } player && _itemDict.TryGetValue(player, out var own))
            own.Transform.MoveToLastSibling();
        // The position stays hidden until a stage starts, as there is nothing to rank before that.
        _textOrdinal?.SceneObject.Hide();
    }

    private void StaticBus_ParkourRace_TournamentStart(EventParkourRace_TournamentStageStart e)
    {
        // Cancels the loop of an earlier stage first, so that two loops never write to the same
        // avatars.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource = new CancellationTokenSource();
        UpdateLoop(_cancellationTokenSource.Token).Forget();
    }

    private void StaticBus_TournamentStageEnd(EventParkourRace_TournamentStageEnd e) =>
        _cancellationTokenSource?.Cancel();

    private async Task UpdateLoop(CancellationToken cancellation)
    {
        _textOrdinal?.SceneObject.Show();
        // Each racer's last place on the bar, kept for the whole stage. All start at 0.
        var progress = ParkourRace_Static.Players.ToDictionary(racer => racer, _ => 0f);
        var failed = false;
        while (!failed)
        {
            try
            {
                Step(progress);
            }
            catch (Exception)
            {
                // A racer gone mid-stage stops the bar quietly until the next stage.
                failed = true;
            }
            // The bar's own destruction cancels the source too.
            await Wait.NextFrame.OwnedBy(cancellation);
        }
    }

    private void Step(Dictionary<Character, float> progress)
    {
        // Without both checkpoints there is no scale; the loop goes on and tries again next frame.
        if (!_checkpointFirst.Exists() || !_checkpointLast.Exists())
            return;
        foreach (var item in _listItems)
        {
            if (item.Character is not { } racer || !racer.Exists() || !item.Exists())
                continue;
            // A racer whose latest checkpoint is the last one is put at the bar's end, wherever
            // they stand now.
            if (racer.Checkpoint.GetCheckpoint().value != _checkpointLast.ID)
            {
                // Height is left out, so climbing or falling does not move an avatar. On a bar 400
                // wide, a racer 30 from the start and 90 from the finish stands at 400 * 30 / 120
                // = 100. If both distances are 0 the result is 0, which avoids a division by zero.
                _d1 = (racer.Position - _checkpointFirst.Transform.Position).XZ().Length();
                _d2 = (racer.Position - _checkpointLast.Transform.Position).XZ().Length();
                _progress = _d1 + _d2 > 0f ? _width * Math.Clamp(_d1 / (_d1 + _d2), 0f, 1f) : 0f;
                item.RectTransform.AnchoredPosition = item.RectTransform.AnchoredPosition with
                {
                    X = _progress,
                };
                progress[racer] = _progress;
            }
            else
                item.RectTransform.AnchoredPosition = item.RectTransform.AnchoredPosition with { X = _width };
        }
        var player = GameStatic.MyChaz!;
        // Throws if the player is missing or has no entry; UpdateLoop catches it and the bar stops
        // for this stage.
        var own = progress[player];
        // A tie counts against the player: with two racers level with them and nobody further on,
        // ahead is 2 and the label says 3.
        var ahead = progress.Count(pair => pair.Key != player && pair.Value >= own);
        // More racers than the stage's count qualified before it: the position is out of all of them.
        var racers = Math.Max(ParkourRace_Static.TournamentPlayerCount(), _listItems.Count);
        if (_textOrdinal.Exists())
            _textOrdinal.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_OrdinalFormat,
                ahead + 1,
                racers
            );
    }
}
