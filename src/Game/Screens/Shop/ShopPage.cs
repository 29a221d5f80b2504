namespace Game;

/// <summary>One page of a shop tab; its cells go under <see cref="Content"/>.</summary>
public sealed class ShopPage : Component
{
    [Content]
    internal RectTransform? _content;

    public RectTransform? Content => _content;
}
