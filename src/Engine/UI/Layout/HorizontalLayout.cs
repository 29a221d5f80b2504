namespace Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    private protected override int MainAxis => 0;
}
