namespace Playtest;

/// <summary>A button that a player can see and press, what its labels say, and the screen point to press it at.</summary>
internal sealed record ShownButton(Button Button, string[] Labels, Vector2 Centre)
{
    public string Text => string.Join(" ", Labels);

    /// <summary>Whether it shows a text: all its labels together, or one of them, ignoring case.</summary>
    public bool Shows(string text) =>
        string.Equals(Text, text.Trim(), StringComparison.OrdinalIgnoreCase)
        || Labels.Any(label => string.Equals(label, text.Trim(), StringComparison.OrdinalIgnoreCase));
}
