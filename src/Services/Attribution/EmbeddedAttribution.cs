/*
 * Writes attribution records as lines of text to one journal. Start has to run first: it settles
 * the device id, sets the started flag and writes the opening line, and until then the two Track
 * methods drop their records silently. Revenue and Pairs build the optional tails of a line, each
 * with its own leading space.
 */
using System.Globalization;

namespace Services;

/// <summary>Attribution without a server: installs, events and ad revenue go to a journal.</summary>
public sealed class EmbeddedAttribution : IAttributionService
{
    private const string DeviceIdKey = "Services.Attribution.deviceId";

    private readonly Journal _journal = ServiceJournals.Open("attribution.log");
    private bool _isStarted;

    public string? DeviceId { get; private set; }

    /// <summary>Names the device once for good; the token itself stays out of the journal.</summary>
    public void Start(AttributionStart settings)
    {
        // An empty text means that no id is stored yet; the new one is saved at once so that later
        // starts find it.
        DeviceId = Preferences.GetText(DeviceIdKey);
        if (DeviceId.Length == 0)
        {
            DeviceId = Guid.NewGuid().ToString("N");
            Preferences.Set(DeviceIdKey, DeviceId);
        }
        _isStarted = true;
        _journal.Write($"start {settings.Environment} device={DeviceId}");
    }

    public void TrackEvent(AttributionEvent record)
    {
        if (_isStarted)
            _journal.Write(
                $"event {record.Token}{Revenue(record.Revenue, record.Currency)}{Pairs(record.CallbackParameters)}"
            );
    }

    public void TrackAdRevenue(AdRevenue record)
    {
        if (_isStarted)
            _journal.Write(
                $"ad_revenue {record.Source}{Revenue(record.Revenue, record.Currency)} network={record.Network} "
                    + $"unit={record.AdUnit} placement={record.Placement}{Pairs(record.CallbackParameters)}"
            );
    }

    /// <summary>
    /// A null amount drops the currency too, while 0 with USD still gives " revenue=0 USD".
    /// </summary>
    private static string Revenue(double? revenue, string? currency) =>
        revenue is { } amount ? $" revenue={amount.ToString(CultureInfo.InvariantCulture)} {currency}" : "";

    private static string Pairs(Dictionary<string, string> pairs) =>
        string.Concat(pairs.Select(pair => $" {pair.Key}={pair.Value}"));
}
