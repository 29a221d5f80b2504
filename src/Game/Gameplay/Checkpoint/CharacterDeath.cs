namespace Game;

/// <summary>Presents a rider's death (sound, effect, ragdoll, the death ad) and brings it back on its revive.</summary>
public class CharacterDeath : MonoCached
{
    private const float RagdollSeconds = 5f; // before a thrown ragdoll that removes itself goes

    [Content]
    internal AudioConfig? _sfxRespawn;

    [Content]
    internal AudioConfig? _sfxDeath;

    [Content]
    internal Template? _vfxDeath;

    /// <summary>Metres above the rider's position, times the rider's scale.</summary>
    [Content]
    internal Vector3 _vfxOffset = new(0, 1.5f, 0);

    private CharacterRagdoll? _ragdoll;
    private CharacterBase? _character;

    public CharacterBase Character =>
        _character.Exists() ? _character : _character = Require<CharacterBase>();

    protected override void OnCreate()
    {
        StaticBus<EventCharacterDeath>.Subscribe(StaticBus_CharacterDeath);
        StaticBus<EventCharacterRevive>.Subscribe(StaticBus_CharacterRevive);
        StaticBus<EventCharacterForceCheckpointRevive>.Subscribe(StaticBus_CharacterForceCheckpointRevive);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCharacterDeath>.Unsubscribe(StaticBus_CharacterDeath);
        StaticBus<EventCharacterRevive>.Unsubscribe(StaticBus_CharacterRevive);
        StaticBus<EventCharacterForceCheckpointRevive>.Unsubscribe(StaticBus_CharacterForceCheckpointRevive);
    }

    /// <summary>Hides the rider; the player gets sound, effect, ragdoll and ad, a bot only what the record forces.</summary>
    protected virtual void StaticBus_CharacterDeath(EventCharacterDeath e)
    {
        if (e.Character != Character)
            return;
        Character.State = CharacterState.Death;
        Character.Clear();
        Character.SceneObject.Hide();
        if (e.IsForceRagdoll || Character.IsPlayer)
        {
            AudioManager.Play(_sfxDeath, loop: false);
            if (Character.IsPlayer)
            {
                if (DeathInterstitial(GameStatic.Minigame?.Type) is { } placement)
                    AdsHelper.ShowInterstitial(placement);
                SpawnDeathEffect();
            }
            // A ragdoll that nobody forced always goes by itself.
            ThrowRagdoll(e.IsRevive, autoRemove: !e.IsForceRagdoll || e.IsAutoRemoveRagdoll);
        }
        Character.DeathCount++;
        Character.RaiseDeath();
    }

    protected virtual void StaticBus_CharacterRevive(EventCharacterRevive e)
    {
        if (e.Character != Character)
            return;
        Character.State = CharacterState.Alive;
        Revive();
    }

    /// <summary>Brings the rider back at once on its own checkpoint.</summary>
    protected virtual void StaticBus_CharacterForceCheckpointRevive(EventCharacterForceCheckpointRevive e)
    {
        if (e.Character != Character)
            return;
        if (GlobalWorldCheckpoint.GetCheckpoint(e.Character) is { } checkpoint && checkpoint.Exists())
            Character.Transform.Position = checkpoint.GetRandomPosition();
        Character.State = CharacterState.Alive;
        Revive();
    }

    /// <summary>The player's interstitial on a death in a mode; the race modes have none.</summary>
    internal static AdsInterPlacement? DeathInterstitial(MinigameType? mode) =>
        mode switch
        {
            MinigameType.ParkourNormal => AdsInterPlacement.Normal_Die,
            MinigameType.Dropper => AdsInterPlacement.Dropper_Die,
            MinigameType.FloorIsLava => AdsInterPlacement.FloorIsLava_Die,
            MinigameType.ParkourNoel => AdsInterPlacement.ParkourNoel_Die,
            MinigameType.ParkourHalloween => AdsInterPlacement.ParkourHalloween_Die,
            _ => null,
        };

    private void SpawnDeathEffect()
    {
        if (_vfxDeath is null)
            return;
        var scale = Character.Transform.LocalScale;
        var effect = _vfxDeath.Instantiate(Character.Position + _vfxOffset * scale.Y, Quaternion.Identity);
        effect.Transform.LocalScale = scale;
    }

    /// <summary>Throws a copy of the skin as a ragdoll, from the pose the skin had at the death.</summary>
    private void ThrowRagdoll(bool isRevive, bool autoRemove)
    {
        if (Character.SkinManager?.Skin is not { } skin || !skin.Exists())
            return;
        Character.DeactiveIK();
        var copy = skin.SceneObject.Copy(keepWorldPose: true);
        _ragdoll = copy.GetInChildren<CharacterRagdoll>(includeHidden: true);
        // A skin without ragdoll parts would leave a statue behind.
        if (_ragdoll is null)
            copy.Destroy();
        else
            _ragdoll.Explode(autoRemove, RagdollSeconds);
        if (isRevive)
            Character.ActiveIK();
    }

    private void Revive()
    {
        Character.IsFallen = false;
        if (_ragdoll.Exists())
            _ragdoll.SceneObject.Destroy();
        _ragdoll = null;
        Character.BikeSkinManager?.Active();
        Character.Bike?.UnlockControl();
        Character.SceneObject.Show();
        if (Character.IsPlayer)
        {
            AudioManager.Play(_sfxRespawn, loop: false);
            StaticBus<EventCameraLookCheckpoint>.Post(null!);
            StaticBus<EventUnlockControl>.Post(null!);
        }
        Character.RaiseRevive();
    }
}
