namespace Vessa;

/// <summary>The base of clickable behaviours: each click of its button calls <see cref="Button_OnClick"/>.</summary>
public abstract class UIButtonBase : MonoCached
{
    [Content]
    internal Button? _button;

    /// <summary>The button on the same object, else the first among its active descendants.</summary>
    public Button? button => _button.Exists() ? _button : _button = GetInChildren<Button>();

    /// <summary>Binds the click. A subclass that overrides it must call it, or its clicks stay unbound.</summary>
    protected override void OnCreate()
    {
        var bound =
            button
            ?? throw new InvalidOperationException($"{SceneObject} has no button for {GetType().Name}.");
        bound.Clicked.Add(Button_OnClick);
    }

    public virtual void Button_OnClick() { }
}
