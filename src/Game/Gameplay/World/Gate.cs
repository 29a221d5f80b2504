namespace Game;

/// <summary>A gate into another world: it shows the world's name and, while locked, an ad badge.</summary>
public sealed class Gate : MonoCached
{
    [Content]
    internal Label? _textName;

    /// <summary>The ad badge.</summary>
    [Content]
    internal SceneObject? _goAds;

    [Content]
    internal GateConfig? _config;

    public GateConfig? Config => _config;

    protected override void OnFirstFrame() => Load();

    public void Init(GateConfig config)
    {
        _config = config;
        Load();
    }

    /// <summary>The badge shows exactly while the gate is locked.</summary>
    public void UpdateState(bool isUnlocked) => _goAds?.IsShown = !isUnlocked;

    /// <summary>The player's touch opens the gate, unlocking it first if need be; other riders are ignored.</summary>
    public void OnCharacterEnter(Character character)
    {
        if (character != GameStatic.MyChaz || _config?.World is not { } world)
            return;
        if (!IsUnlocked())
            Unlock();
        StaticBus<EventWorldLoadRequire>.Post(new EventWorldLoadRequire(world));
    }

    /// <summary>Free gates, and gates of modes other than the normal world mode, are always open.</summary>
    public bool IsUnlocked() =>
        _config is { } config
        && (
            config.UnlockType == UnlockType.Free
            || config.Mode != MinigameType.ParkourNormal
            || DataGateWorld.GetNormal(config.ID).value
        );

    /// <summary>Only a gate of the normal world mode keeps an unlocked flag.</summary>
    public void Unlock()
    {
        if (_config is { Mode: MinigameType.ParkourNormal } config)
            DataGateWorld.GetNormal(config.ID).value = true;
    }

    /// <summary>The box around every shown renderer under the gate.</summary>
    public Bounds GetBounds() => SceneObject.GetRendererBounds();

    private void Load()
    {
        if (_config is null)
            return;
        _textName?.Text = _config.World?.WorldName ?? "";
        if (_config.UnlockType == UnlockType.Free)
            _goAds?.Hide();
    }
}
