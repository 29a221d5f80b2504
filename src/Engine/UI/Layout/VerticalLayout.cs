namespace Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    private protected override int MainAxis => 1;
}
