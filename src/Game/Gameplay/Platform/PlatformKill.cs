namespace Game;

/// <summary>
/// Kills the riders that touch it. In the Dropper mode it fades out while it is above the player, so that the player
/// can see past it.
/// </summary>
public class PlatformKill : Platform
{
    private const float AlphaBelow = 1f; // the player is above the zone
    private const float AlphaFaintest = 0.05f;
    private const float FadeDepth = 0.75f; // metres above the player at which the fade is complete

    public static readonly string s_obstacle = GameConstant.LayerObstacle;

    /// <summary>Bots take it for something to jump over.</summary>
    [Content]
    internal bool _jumping;

    [Content]
    internal bool _revive = true;

    [Content]
    internal bool _deathForceRagdoll;

    private readonly RiderTouches<CharacterBase> _touches = new();
    private Material? _material;
    private float _dst; // metres of the player above the zone
    private Color _color;

    protected override void OnEnable()
    {
        if (_jumping)
            SceneObject.Layer = Layer.Named(s_obstacle);
    }

    protected override void OnFirstFrame()
    {
        if (!IsValid() || Get<MeshRenderer>() is not { } renderer)
            return;
        _material = renderer.Material.Copy();
        renderer.Material = _material;
        _color = _material.Color;
    }

    protected override void OnLateUpdate()
    {
        if (_material is null || !IsValid() || !GameStatic.MyChaz.Exists())
            return;
        _dst = GameStatic.MyChaz.Transform.Position.Y - Transform.Position.Y;
        var alpha =
            _dst > 0f ? AlphaBelow : AlphaFaintest + (1f - AlphaFaintest) * Maths.Clamp01(_dst + FadeDepth);
        _color = _material.Color.WithAlpha(alpha);
        _material.Color = _color;
    }

    protected override void OnCollisionEnter(Collision collision) =>
        Touch(collision.SceneObject.Get<CharacterBase>());

    protected override void OnCollisionExit(Collision collision) =>
        Release(collision.SceneObject.Get<CharacterBase>());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            Touch(other.SceneObject.Get<CharacterBase>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsTrigger)
            Release(other.SceneObject.Get<CharacterBase>());
    }

    public override void Prepare()
    {
        base.Prepare();
        if (_jumping)
            SceneObject.Layer = Layer.Named(s_obstacle);
    }

    public bool IsRevive() => _revive;

    /// <summary>Whether the zone fades: only in the Dropper mode.</summary>
    public bool IsValid() => GameStatic.Minigame is { Type: MinigameType.Dropper };

    /// <summary>One touch is one death, however many colliders of the two meet and for however long.</summary>
    private void Touch(CharacterBase? character)
    {
        if (character is null || !_touches.Add(character) || character.State == CharacterState.Death)
            return;
        StaticBus<EventCharacterDeath>.Post(
            new EventCharacterDeath(
                character,
                isForceRagdoll: _deathForceRagdoll,
                isRevive: _revive,
                isAutoRemoveRagdoll: true
            )
        );
    }

    private void Release(CharacterBase? character)
    {
        if (character is not null)
            _touches.Remove(character);
    }
}
