namespace Tolvik;

/// <summary>The attribution service: installs, events and ad revenue, tied to the device.</summary>
public interface IAttributionService
{
    void Start(AttributionStart settings);

    void TrackEvent(AttributionEvent record);

    void TrackAdRevenue(AdRevenue record);

    /// <summary>The service's identifier of this device; null until it has one.</summary>
    string? DeviceId { get; }
}
