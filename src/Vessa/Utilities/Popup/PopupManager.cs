namespace Vessa;

/// <summary>Places popups under the popup root and keeps the stack of open ones; the last is the top.</summary>
public static class PopupManager
{
    private static readonly List<Popup> _mainStack = [];
    private static Transform? _root;

    /// <summary>Raised when a popup is to be made and no root is set, so that root setters can answer.</summary>
    public static event Action? eventRootUndefine;

    public static event Action<Popup>? eventPopupOpened;

    /// <summary>Raised when the top popup leaves the stack.</summary>
    public static event Action<Popup>? eventPopupClosed;

    /// <summary>The root that is set or, when none is, the first canvas of the loaded scenes.</summary>
    public static Transform? root
    {
        get
        {
            if (!_root.Exists())
                _root = Scenes.Find<Canvas>()?.Transform;
            return _root;
        }
    }

    public static int Count => _mainStack.Count;

    /// <summary>Makes a popup under the root, in front of what is there; it opens by itself.</summary>
    public static Popup Create(Template template)
    {
        if (!_root.Exists())
            eventRootUndefine?.Invoke();
        return Create(template, root);
    }

    /// <summary>Makes a popup under a given parent, in front of what is there; it opens by itself.</summary>
    /// <exception cref="InvalidOperationException">The template holds no popup; nothing is left behind.</exception>
    public static Popup Create(Template template, Transform? specifiedRoot)
    {
        var instance = template.Instantiate(specifiedRoot);
        instance.Transform.MoveToLastSibling();
        if (instance.Get<Popup>() is { } popup)
            return popup;
        instance.Destroy();
        throw new InvalidOperationException($"The template {template} holds no {nameof(Popup)}.");
    }

    public static void SetRoot(Transform? root) => _root = root;

    /// <summary>Puts a popup that opens on top; the one below stops answering the back key.</summary>
    internal static void Push(Popup popup)
    {
        if (_mainStack.Count > 0)
            _mainStack[^1].SetEnabled(false);
        _mainStack.Add(popup);
        eventPopupOpened?.Invoke(popup);
    }

    /// <summary>Takes a popup that is disabled off the stack, wherever it stands.</summary>
    internal static void Leave(Popup popup)
    {
        if (_mainStack.Count == 0)
            return;
        if (_mainStack[^1] == popup)
        {
            _mainStack.RemoveAt(_mainStack.Count - 1);
            if (_mainStack.Count > 0)
                _mainStack[^1].SetEnabled(true);
            eventPopupClosed?.Invoke(popup);
            return;
        }
        _mainStack.Remove(popup);
    }
}
