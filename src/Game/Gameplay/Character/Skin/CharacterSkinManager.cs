namespace Game;

/// <summary>Spawns a rider's skin under its model root and bends its limbs onto the bike.</summary>
public sealed class CharacterSkinManager : MonoCached
{
    [Content]
    internal Transform? _model;

    private Transform? _drivePivotLeft;
    private Transform? _drivePivotRight;
    private Transform? _pedalRight;
    private Transform? _pedalLeft;
    private CharacterSkin? _skin;
    private CharacterBase? _character;

    public CharacterSkin? Skin => _skin;

    public CharacterBase? Character =>
        _character.Exists() ? _character : _character = GetInParents<CharacterBase>();

    protected override void OnCreate()
    {
        StaticBus<EventCharacterSkinUpdate>.Subscribe(StaticBus_CharacterSkinUpdate);
        StaticBus<EventCharacterSkinUnlocked>.Subscribe(StaticBus_CharacterSkinUnlocked);
        StaticBus<EventShopClose>.Subscribe(StaticBus_ShopClose);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCharacterSkinUpdate>.Unsubscribe(StaticBus_CharacterSkinUpdate);
        StaticBus<EventCharacterSkinUnlocked>.Unsubscribe(StaticBus_CharacterSkinUnlocked);
        StaticBus<EventShopClose>.Unsubscribe(StaticBus_ShopClose);
    }

    /// <summary>The skin's hands and feet go where the bike's grips and pedals are now.</summary>
    protected override void OnLateUpdate()
    {
        if (!IsValid() || !_skin.Exists())
            return;
        _skin.ControlHandLeft?.ClonePosition(_drivePivotLeft!);
        _skin.ControlHandRight?.ClonePosition(_drivePivotRight!);
        _skin.ControlLegLeft?.ClonePosition(_pedalLeft!);
        _skin.ControlLegRight?.ClonePosition(_pedalRight!);
    }

    /// <summary>Spawns the rider's own skin and sets up its rig.</summary>
    public void Init()
    {
        SpawnCharacter(-1);
        _skin?.InitIK(CharacterIK.IKType.RigBuilder);
    }

    /// <summary>
    /// Spawns a skin by ID; -1 is the rider's own: outside the home scene a bot's is random, and the player's, like
    /// every rider's at home, is the saved selection.
    /// </summary>
    public void SpawnCharacter(int ID)
    {
        DestroySkin();
        if (ID == -1)
        {
            if (!SceneHelper.IsScene(GameConstant.SceneHome) && Character is { IsPlayer: false })
            {
                RandomSkin();
                return;
            }
            ID = DataCharacter.Current.value;
        }
        SpawnSkin(ID);
    }

    public void SpawnSkin(int ID)
    {
        DestroySkin();
        Wear(FactoryConfig.GetCharacter(ID));
    }

    /// <summary>Any skin, or the first one for race bots while the race wants them all alike.</summary>
    public void RandomSkin()
    {
        DestroySkin();
        var isDefault =
            GameStatic.Minigame?.Type == MinigameType.ParkourRace && FactoryParkourRace.isBotSkinDefault;
        Wear(isDefault ? FactoryConfig.GetCharacter(0) : FactoryConfig.RandomCharacter);
    }

    /// <summary>Spawns that skin, leaving its rig as it comes.</summary>
    public void ForceSkin(CharacterConfig config) => SpawnCharacter(config.ID);

    public void SetupHand(Transform? drivePivotLeft, Transform? drivePivotRight) =>
        (_drivePivotLeft, _drivePivotRight) = (drivePivotLeft, drivePivotRight);

    public void SetupPedal(Transform? pedalLeft, Transform? pedalRight) =>
        (_pedalLeft, _pedalRight) = (pedalLeft, pedalRight);

    /// <summary>Whether the bike has handed over both grips and both pedals.</summary>
    public bool IsValid() =>
        _drivePivotLeft.Exists() && _drivePivotRight.Exists() && _pedalLeft.Exists() && _pedalRight.Exists();

    private void Wear(CharacterConfig config)
    {
        Character?.Config = config;
        if (config.Prefab is not { } prefab)
            return;
        _skin = prefab.Instantiate(_model ?? Transform).Require<CharacterSkin>();
    }

    private void DestroySkin()
    {
        if (_skin.Exists())
            _skin.SceneObject.Destroy();
        _skin = null;
    }

    private void StaticBus_CharacterSkinUpdate(EventCharacterSkinUpdate? e)
    {
        if (!IsPlayersRider())
            return;
        SpawnCharacter(EventCharacterSkinUpdate.IdOf(e));
        _skin?.InitIK(CharacterIK.IKType.RigBuilder);
    }

    private void StaticBus_CharacterSkinUnlocked(EventCharacterSkinUnlocked e)
    {
        if (!IsPlayersRider())
            return;
        DataCharacter.Current.value = e.Config.ID;
        SpawnCharacter(e.Config.ID);
        _skin?.InitIK(CharacterIK.IKType.RigBuilder);
    }

    private void StaticBus_ShopClose(EventShopClose? e)
    {
        if (!IsPlayersRider() || !SceneHelper.IsScene(GameConstant.SceneHome))
            return;
        SpawnCharacter(-1);
        _skin?.InitIK(CharacterIK.IKType.RigBuilder);
    }

    private bool IsPlayersRider() => Character is { IsPlayer: true };
}
