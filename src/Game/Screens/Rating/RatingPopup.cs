namespace Game;

/// <summary>
/// The rating prompt's popup: a good rating ends the prompting for good and opens the game's page in the store;
/// closing or a bad rating records that the player put it off at this point.
/// </summary>
public sealed class RatingPopup : Component
{
    private const string StoreQueryKey = "id";
    private const int StageTen = 9; // index of the tenth checkpoint or level
    private const int StageFifteen = 14;

    [Content]
    internal Button? _buttonClose;

    [Content]
    internal Button? _buttonRateBad;

    [Content]
    internal Button? _buttonGood;

    private Popup _popup = null!;

    protected override void OnCreate()
    {
        _popup = Require<Popup>();
        _buttonClose?.Clicked.Add(ButtonClose);
        _buttonRateBad?.Clicked.Add(ButtonClose);
        _buttonGood?.Clicked.Add(ButtonRateUs_OnClick);
    }

    /// <summary>The address of the game's page in the store, with the game's identifier in its query.</summary>
    public static string StorePage()
    {
        var link = FactoryConfig.StoreLink;
        var separator = link.Contains('?', StringComparison.Ordinal) ? '&' : '?';
        return $"{link}{separator}{StoreQueryKey}={Uri.EscapeDataString(Application.Game.Identifier)}";
    }

    /// <summary>Close and bad: the player puts the prompt off here.</summary>
    public void ButtonClose()
    {
        UpdateSkip();
        _popup.CloseForced(false);
    }

    public void ButtonRateUs_OnClick()
    {
        DataPlayer.RatingDone.value = true;
        Application.OpenLink(StorePage());
        _popup.CloseForced(false);
    }

    /// <summary>Marks the prompt's record as put off at the stage that the player has reached.</summary>
    public void UpdateSkip()
    {
        if (GameStatic.RatingData is not { } record)
            return;
        if (SceneHelper.IsScene(GameConstant.SceneHome))
        {
            record.IsShowRateAtHome = true;
            return;
        }
        if (GameStatic.Minigame is not { } mode || Reached(mode.Type) is not { } stage)
            return;
        if (stage == StageTen)
            record.IsSkipStage10 = true;
        else if (stage == StageFifteen)
            record.IsSkipStage15 = true;
    }

    /// <summary>
    /// The progress that counts for a mode: the saved checkpoint of the current world, the Dropper level, or in the
    /// race the player's own checkpoint, which is what opened the prompt there.
    /// </summary>
    private static int? Reached(MinigameType type) =>
        type switch
        {
            _ when GameStatic.IsWorldMode(type) => DataPlayer
                .GetWorldCheckpoint(type, DataPlayer.GetWorldIndex(type).value)
                .value,
            MinigameType.Dropper => DataDropper.Index.value,
            MinigameType.ParkourRace => GameStatic.PlayerMinigameCheckpoint().value,
            _ => null,
        };
}
