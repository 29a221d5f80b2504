namespace Vessa;

/// <summary>Pushes a view onto the view stack, without waiting for it.</summary>
public class UIButtonOpenView : UIButtonBase
{
    [Content]
    internal AssetReference? _view;

    /// <summary>Raised with the opened view, or with null when the view stack refused the push.</summary>
    public event Action<View?>? eventViewOpened;

    public override void Button_OnClick() => OpenAsync().Forget();

    /// <summary>Called after <see cref="eventViewOpened"/>, with the same view or null.</summary>
    protected virtual void OnViewOpened(View? view) { }

    private async Task OpenAsync()
    {
        var view = await ViewHelper.PushAsync(
            _view ?? throw new InvalidOperationException($"{SceneObject} has no view to open.")
        );
        eventViewOpened?.Invoke(view);
        OnViewOpened(view);
    }
}
