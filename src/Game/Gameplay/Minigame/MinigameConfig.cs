namespace Game;

/// <summary>One mode card of the home screen: its picture, title and the scene that it opens.</summary>
public sealed class MinigameConfig : Asset
{
    public Sprite? Banner;

    /// <summary>Not shown anywhere in the game.</summary>
    public Sprite? Icon;

    public MinigameType Type;
    public string SceneName = "";
    public string BannerName = "";

    /// <summary>The card shows a made-up count of players online.</summary>
    public bool IsOnline;

    public OnlineConfig Online = new();
    public bool IsSpecialFrame;

    /// <summary>The card is shown as coming soon and cannot be entered.</summary>
    public bool IsCommingSoon;

    /// <summary>How many players a card claims to be online.</summary>
    public sealed class OnlineConfig
    {
        /// <summary>The count is drawn from this range.</summary>
        public Vector2Int PlayerRange = new(400, 999);
    }
}
