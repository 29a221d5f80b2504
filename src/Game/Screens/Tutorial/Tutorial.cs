namespace Game;

/// <summary>
/// The first-run hint of the home screen: a frame that shrinks onto the normal world mode's card until the player
/// has picked that mode once.
/// </summary>
public sealed class Tutorial : Component
{
    private static readonly Vector2 s_cardExpand = new(50f, 50f); // layout units wider and taller than the card

    [Content]
    internal HomeUI? _homeUI;

    [Content]
    internal Template? _focusPrefab;

    private TutorialFocus? _focus;

    protected override void OnCreate() =>
        StaticBus<EventHomeModeSelected>.Subscribe(StaticBus_HomeModeSelected);

    protected override void OnDestroy() =>
        StaticBus<EventHomeModeSelected>.Unsubscribe(StaticBus_HomeModeSelected);

    /// <summary>Frames the first mode card, unless the player has already picked the normal world mode.</summary>
    public void Check()
    {
        if (DataTutorial.Normal.value || !_homeUI.Exists() || _homeUI.ModeItems.Count == 0)
            return;
        if (_homeUI.ModeItems[0].Transform is RectTransform card)
            Focus(card, _homeUI.Transform, Vector3.Zero, s_cardExpand);
    }

    /// <summary>Frames a target, on top of everything under <paramref name="root"/>, larger than it by <paramref name="expand"/>.</summary>
    public void Focus(RectTransform target, Transform root, Vector3 pointerPosition, Vector2 expand)
    {
        if (!_focus.Exists())
        {
            if (_focusPrefab is null)
                return;
            _focus = _focusPrefab.Instantiate(root).Require<TutorialFocus>();
        }
        _focus.SceneObject.Show();
        _focus.Construct(target, pointerPosition);
        _focus.Transform.SetParent(root);
        _focus.Transform.MoveToLastSibling();
        _focus.rectTransform.Position = TutorialFocus.CentreOf(target);
        _focus.rectTransform.Size = target.Size + expand;
    }

    public void StopFocus()
    {
        if (_focus.Exists())
            _focus.SceneObject.Hide();
    }

    private void StaticBus_HomeModeSelected(EventHomeModeSelected e)
    {
        if (e.Config.Type == MinigameType.ParkourNormal)
            DataTutorial.Normal.value = true;
    }
}
