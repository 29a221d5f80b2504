namespace Game;

/// <summary>The component on a skin template: its IK, animation and the four limb targets.</summary>
public sealed class CharacterSkin : MonoCached
{
    [Content]
    internal CharacterIK? _IK;

    [Content]
    internal CharacterAnimation? _animation;

    [Content]
    internal Transform? _controlLegLeft;

    [Content]
    internal Transform? _controlLegRight;

    [Content]
    internal Transform? _controlHandLeft;

    [Content]
    internal Transform? _controlHandRight;

    private CharacterBase? _character;

    public CharacterIK? IK => _IK;
    public CharacterAnimation? Animation => _animation;

    public Transform? ControlLegLeft
    {
        get => _controlLegLeft;
        set => _controlLegLeft = value;
    }

    public Transform? ControlLegRight
    {
        get => _controlLegRight;
        set => _controlLegRight = value;
    }

    public Transform? ControlHandLeft
    {
        get => _controlHandLeft;
        set => _controlHandLeft = value;
    }

    public Transform? ControlHandRight
    {
        get => _controlHandRight;
        set => _controlHandRight = value;
    }

    /// <summary>The rider that wears the skin; null for a skin on its own, such as a ragdoll.</summary>
    public CharacterBase? Character =>
        _character.Exists() ? _character : _character = GetInParents<CharacterBase>();

    protected override void OnCreate()
    {
        StaticBus<EventCharacterRevive>.Subscribe(StaticBus_CharacterRevive);
        StaticBus<EventCharacterForceCheckpointRevive>.Subscribe(StaticBus_CharacterForceCheckpointRevive);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCharacterRevive>.Unsubscribe(StaticBus_CharacterRevive);
        StaticBus<EventCharacterForceCheckpointRevive>.Unsubscribe(StaticBus_CharacterForceCheckpointRevive);
    }

    /// <summary>Sets the IK up after the next physics step, once the skin has settled under its rider.</summary>
    public void InitIK(CharacterIK.IKType type) => InitIKAsync(type).Forget();

    public void DeactiveIK() => _IK?.Deactive();

    public void ActiveIK() => _IK?.Active();

    private async Task InitIKAsync(CharacterIK.IKType type)
    {
        await Wait.PhysicsStep.OwnedBy(this);
        _IK!.Init(type);
    }

    private void StaticBus_CharacterRevive(EventCharacterRevive e) => OnRevive(e.Character);

    private void StaticBus_CharacterForceCheckpointRevive(EventCharacterForceCheckpointRevive e) =>
        OnRevive(e.Character);

    private void OnRevive(CharacterBase revived)
    {
        if (revived == Character && revived.IsPlayer)
            _IK?.Active();
    }
}
