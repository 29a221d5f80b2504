namespace Game;

/// <summary>The templates of the shared popups and the notification text.</summary>
public sealed class FactoryPrefab : ScriptableObjectSingleton<FactoryPrefab>
{
    private static readonly FactoryPrefab s_codeDefaults = new();

    [Content]
    internal Template? _debugPopup;

    [Content]
    internal Template? _ratingPopup;

    [Content]
    internal Template? _rewardConfirmPopup;

    [Content]
    internal Template? _uiNotificationText;

    public static Template? debugPopup => Current._debugPopup;
    public static Template? ratingPopup => Current._ratingPopup;
    public static Template? RewardConfirmPopup => Current._rewardConfirmPopup;
    public static Template? uiNotificationText => Current._uiNotificationText;

    // Until content registers the asset, the code defaults apply.
    private static FactoryPrefab Current => instance ?? s_codeDefaults;
}
