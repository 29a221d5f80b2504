namespace Tolvik;

/// <summary>An event under its token at the attribution service.</summary>
public sealed class AttributionEvent(string token)
{
    public string Token { get; } = token;
    public Dictionary<string, string> CallbackParameters { get; } = [];
    public double? Revenue { get; set; }
    public string? Currency { get; set; }
}
