namespace Vessa;

/// <summary>The base of components that drive the label on their own object.</summary>
public abstract class UITextBase : Component
{
    [Content]
    internal Label? _text;

    /// <summary>The label on the same object.</summary>
    public Label? text => _text.Exists() ? _text : _text = Get<Label>();

    protected override void OnCreate() => _text = text;
}
