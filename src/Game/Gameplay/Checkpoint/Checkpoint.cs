namespace Game;

/// <summary>A checkpoint platform of a world or level: its trigger box, its flags and where riders come back.</summary>
public class Checkpoint : MonoCached
{
    /// <summary>Of the platform's full size, each way from its middle.</summary>
    private const float RandomSpan = 0.8f;

    /// <summary>Of the platform's depth that the trigger box covers.</summary>
    private const float TriggerDepth = 0.85f;

    [Content]
    internal SceneObject? _goRedFlag;

    [Content]
    internal SceneObject? _goGreenFlag;

    /// <summary>Shown on a new unlock.</summary>
    [Content]
    internal SceneObject? _goVfxCheckPoint;

    /// <summary>Shown on a new unlock by the player.</summary>
    [Content]
    internal SceneObject? _goVfxReturnCheckPoint;

    /// <summary>Its world bounds give the checkpoint's size, and so the span of the revive points.</summary>
    [Content]
    internal Renderer? _platformRenderer;

    /// <summary>The end wall, shown on the last checkpoint.</summary>
    [Content]
    internal SceneObject? _goWall;

    [Content]
    internal BoxCollider? _boxLeft;

    [Content]
    internal BoxCollider? _boxRight;

    [Content]
    internal BoxCollider? _boxBack;

    [Content]
    internal int _ID;

    /// <summary>Riders that already entered; each counts once for the checkpoint's life.</summary>
    private readonly HashSet<Character> _triggeredCharacters = [];
    private bool _isUnlocked;
    private BoxCollider? _collider;

    /// <summary>The rider of the last trigger contact.</summary>
    protected Character? _character;

    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    /// <summary>The trigger box on the checkpoint's own object.</summary>
    public BoxCollider Collider => _collider.Exists() ? _collider : _collider = Require<BoxCollider>();

    protected override void OnCreate()
    {
        StaticBus<EventStageNextUnlockComplete>.Subscribe(StaticBus_StageNextUnlockComplete);
        StaticBus<EventCheckpointPlayerUnlocked>.Subscribe(StaticBus_CheckpointPlayerUnlocked);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventStageNextUnlockComplete>.Unsubscribe(StaticBus_StageNextUnlockComplete);
        StaticBus<EventCheckpointPlayerUnlocked>.Unsubscribe(StaticBus_CheckpointPlayerUnlocked);
    }

    protected override void OnFirstFrame()
    {
        if (GameStatic.Minigame?.Type == MinigameType.ParkourNormal)
            LoadSaved();
    }

    /// <summary>Shows the green flag when the player has reached this checkpoint before.</summary>
    public virtual void LoadSaved()
    {
        if (GameStatic.PlayerMinigameCheckpoint().value >= ID)
            Unlock(null, isNewCheckpoint: false);
    }

    protected virtual void StaticBus_StageNextUnlockComplete(EventStageNextUnlockComplete e) =>
        UnlockIfPlayerCheckpoint();

    /// <summary>A point on the platform's top, within 0.8 of its full size each way from the middle.</summary>
    public virtual Vector3 GetRandomPosition()
    {
        var size = GetSize();
        var (x, z) = (RandomSpan * size.X, RandomSpan * size.Z);
        return Transform.ToWorld(new Vector3(Rng.Range(-x, x), size.Y * 0.5f, Rng.Range(-z, z)));
    }

    /// <summary>Fits the platform, the trigger box and the walls to a size; for building levels.</summary>
    public virtual void SetSize(Vector3 size)
    {
        _platformRenderer?.SetSize(size);
        Collider.Size = Collider.Size with { X = size.X, Z = size.Z * TriggerDepth };
        if (_boxLeft.Exists())
            PlaceWall(_boxLeft, Vector3.Left * size.X * 0.5f, _boxLeft.Size with { Z = size.Z });
        if (_boxRight.Exists())
            PlaceWall(_boxRight, Vector3.Right * size.X * 0.5f, _boxRight.Size with { Z = size.Z });
        if (_boxBack.Exists())
            PlaceWall(_boxBack, Vector3.Forward * size.Z * 0.5f, _boxBack.Size with { X = size.X });
    }

    public virtual void SetLastCheckpoint() => _goWall?.Show();

    /// <summary>The full size of the platform renderer's world bounds.</summary>
    public virtual Vector3 GetSize() =>
        _platformRenderer.Exists() ? _platformRenderer.Bounds.Size : Vector3.Zero;

    /// <summary>Takes a source object's pose and its box collider for the trigger box; for building levels.</summary>
    public void Clone(SceneObject source)
    {
        Transform.Clone(source.Transform);
        if (source.Get<BoxCollider>() is not { } box)
        {
            Log.Warning(
                $"{source} has no box collider to give the checkpoint {SceneObject} its trigger box."
            );
            return;
        }
        Collider.Clone(box);
        // The box stays the checkpoint's trigger, whatever the source was.
        Collider.IsTrigger = true;
    }

    public virtual void OnCharacterEnter(Character character) =>
        StaticBus<EventCheckpointUnlocked>.Post(new EventCheckpointUnlocked(character, ID));

    protected override void OnTriggerEnter(Collider other)
    {
        // A Dropper rider's colliders sit below its root.
        var character =
            GameStatic.Minigame?.Type == MinigameType.Dropper
                ? other.GetInParents<Character>()
                : other.Get<Character>();
        if (character is null)
            return;
        _character = character;
        if (!_triggeredCharacters.Add(character))
            return;
        // A replaced bot never comes back; holding it would keep its whole rider alive for the level's life.
        _triggeredCharacters.RemoveWhere(static rider => !rider.Exists());
        OnCharacterEnter(character);
    }

    /// <summary>Turns the flag green; a new unlock also plays the effects, and only once.</summary>
    public virtual void Unlock(CharacterBase? character, bool isNewCheckpoint)
    {
        if (_isUnlocked)
            return;
        _goRedFlag?.Hide();
        _goGreenFlag?.Show();
        if (!isNewCheckpoint)
            return;
        _goVfxCheckPoint?.Show();
        UpdateNewCheckPoint(character);
        _isUnlocked = true;
    }

    public virtual void UpdateNewCheckPoint(CharacterBase? character)
    {
        if (character.Exists() && character.IsPlayer)
            _goVfxReturnCheckPoint?.Show();
    }

    private void StaticBus_CheckpointPlayerUnlocked(EventCheckpointPlayerUnlocked e) =>
        UnlockIfPlayerCheckpoint();

    private void UnlockIfPlayerCheckpoint()
    {
        if (ID == GameStatic.PlayerMinigameCheckpoint().value)
            Unlock(GameStatic.MyChaz, isNewCheckpoint: true);
    }

    private static void PlaceWall(BoxCollider wall, Vector3 localPosition, Vector3 size)
    {
        wall.Transform.LocalPosition = localPosition;
        wall.Size = size;
    }
}
