namespace Game;

/// <summary>Whether the network answered the latest connectivity probe; it starts true and survives scene changes.</summary>
public static class NetworkStatic
{
    public static readonly CValue<bool> IsNetworkAvailable = new(true);

    /// <summary>The popup that came to life last; a destroyed one counts as none.</summary>
    public static InternetCheckingPopup? Popup;

    /// <summary>True when the network is down and no no-internet popup is alive.</summary>
    public static bool IsAvailableToShow() => !Popup.Exists() && !IsNetworkAvailable.value;
}
