namespace Game;

/// <summary>The templates of the shared popups, the notification text and the skin shop.</summary>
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

    /// <summary>The skin shop's panel, for the home screen to place.</summary>
    [Content]
    internal Template? _shop;

    public static Template? debugPopup => Current._debugPopup;
    public static Template? ratingPopup => Current._ratingPopup;
    public static Template? RewardConfirmPopup => Current._rewardConfirmPopup;
    public static Template? uiNotificationText => Current._uiNotificationText;
    public static Template? Shop => Current._shop;

    // Until content registers the asset, the code defaults apply.
    private static FactoryPrefab Current => instance ?? s_codeDefaults;
}
