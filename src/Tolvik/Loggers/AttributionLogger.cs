/*
 * Builds AttributionEvent and AdRevenue records and hands them to TolvikServices.Attribution.
 * Events and purchases are looked up in _eventToTokens and dropped when they have no token, while
 * ad revenue needs none. All three paths copy their extra pairs through AddPairs, which writes
 * keys and values as culture-independent text.
 */
using System.Globalization;

namespace Tolvik;

/// <summary>Sends the records that have an event token to the attribution service.</summary>
public sealed class AttributionLogger : Component, ILogger
{
    public const string IN_APP_PURCHASE = "in_app_purchase";

    /// <summary>The attribution service's token of each event name.</summary>
    [Content]
    internal Dictionary<string, string> _eventToTokens = [];

    public static AttributionLogger? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    public void Log(string eventName, object?[]? parameters)
    {
        if (!_eventToTokens.TryGetValue(eventName, out var token))
            return;
        var record = new AttributionEvent(token);
        AddPairs(record.CallbackParameters, parameters);
        TolvikServices.Attribution.TrackEvent(record);
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, object?[]? otherParameters)
    {
        // Network, AdUnit and Placement stay null here; such details travel only as callback
        // parameters.
        var record = new AdRevenue(source) { Revenue = revenue, Currency = currencyCode };
        AddPairs(record.CallbackParameters, otherParameters);
        TolvikServices.Attribution.TrackAdRevenue(record);
    }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        object?[]? otherParameters
    )
    {
        if (!_eventToTokens.TryGetValue(IN_APP_PURCHASE, out var token))
            return;
        var record = new AttributionEvent(token) { Revenue = revenue, Currency = currencyCode };
        record.CallbackParameters["product_id"] = productId;
        // Runs after product_id is set, so a caller's pair with that key replaces the product id.
        AddPairs(record.CallbackParameters, otherParameters);
        TolvikServices.Attribution.TrackEvent(record);
    }

    private static void AddPairs(Dictionary<string, string> into, object?[]? pairs)
    {
        // An odd count adds nothing, not even the complete pairs. A repeated key keeps its last
        // value: "a", 1, "a", 2 leaves a = "2".
        if (pairs is not { Length: >= 2 } || pairs.Length % 2 != 0)
            return;
        for (var i = 0; i < pairs.Length; i += 2)
            into[Text(pairs[i])] = Text(pairs[i + 1]);
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
