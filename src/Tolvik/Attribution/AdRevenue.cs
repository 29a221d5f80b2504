/*
 * Carries one impression's revenue to IAttributionService.TrackAdRevenue; the source is fixed at
 * construction, and the currency stays "USD" unless the caller sets another.
 */
namespace Tolvik;

/// <summary>The revenue of one paid ad impression.</summary>
public sealed class AdRevenue(string source)
{
    public string Source { get; } = source;
    public double Revenue { get; set; }
    public string Currency { get; set; } = "USD";
    public string? Network { get; set; }
    public string? AdUnit { get; set; }
    public string? Placement { get; set; }
    public Dictionary<string, string> CallbackParameters { get; } = [];
}
