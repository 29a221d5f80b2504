/*
 * Keeps the player's rider in step with StaticBus messages. A finished level runs SpawnAsync,
 * which replaces GameStatic.MyChaz and then calls PlayerSpawn; a revive keeps the same rider and
 * calls only PlayerSpawn. The falling-area and ground-area messages set and clear the pose of the
 * bike's root. Dropper_Static.Level has to be set before the level message is posted, because
 * PlayerSpawn reads the hole from it.
 */
using Game.Bike;

namespace Game;

/// <summary>
/// Makes the player's rider for each Dropper level, turns it toward the hole, and gives its bike the falling pose
/// while it falls.
/// </summary>
public sealed class Dropper_CharacterManager : MonoCached
{
    private static readonly Vector3 s_cameraOffset = new(0f, 7.5f, 0f); // metres

    [Content]
    internal Template? _prefab;

    [Content]
    internal Vector3 _fallingBikeOffset = new(0, 0, -1); // metres, of the bike's root

    [Content]
    internal Vector3 _fallingBikeRotation = new(-40, 0, 0); // degrees, of the bike's root

    [Content]
    internal float _fallingRotationDuration = 0.4f; // seconds

    protected override void OnCreate()
    {
        StaticBus<EventDropper_LevelConstructComplete>.Subscribe(StaticBus_LevelConstructComplete);
        StaticBus<EventCharacterRevive>.Subscribe(StaticBus_CharacterRevive);
        StaticBus<EventDropper_CharacterInFallingArea>.Subscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Subscribe(StaticBus_CharacterInGroundArea);
    }

    protected override void OnDestroy()
    {
        // The bus is static and outlives this object, so each handler subscribed in OnCreate is
        // removed here.
        StaticBus<EventDropper_LevelConstructComplete>.Unsubscribe(StaticBus_LevelConstructComplete);
        StaticBus<EventCharacterRevive>.Unsubscribe(StaticBus_CharacterRevive);
        StaticBus<EventDropper_CharacterInFallingArea>.Unsubscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Unsubscribe(StaticBus_CharacterInGroundArea);
    }

    /// <summary>Faces the player toward the hole, then has the camera look the same way a physics step later.</summary>
    public async Task PlayerSpawn()
    {
        if (GameStatic.MyChaz is not { } player || !player.Exists())
            return;
        var position = player.Position;
        // Dropping Y turns the rider on the level only: from (0, 0, 0), a hole at (3, -40, 4)
        // gives (3, 0, 4). Without a live hole the rider keeps its present heading.
        var way =
            Dropper_Static.Level?.Hole is { } hole && hole.Exists()
                ? (hole.Transform.Position - position) with
                {
                    Y = 0,
                }
                : player.Transform.Forward;
        StaticBus<EventCharacterForceTransform>.Post(new EventCharacterForceTransform(player, position, way));
        await Wait.PhysicsStep.OwnedBy(this);
        StaticBus<EventCameraLookPlayerForward>.Post(new EventCameraLookPlayerForward(s_cameraOffset));
    }

    private async Task SpawnAsync()
    {
        if (GameStatic.MyChaz.Exists())
            GameStatic.MyChaz.SceneObject.Destroy();
        if (_prefab is null)
            return;
        var player = _prefab.Instantiate().Require<Character>();
        // Set before PlayerSpawn, which takes the rider from here.
        GameStatic.MyChaz = player;
        player.Init(isPlayer: true, isManuallyLoadPosition: false);
        await PlayerSpawn();
        StaticBus<EventDropper_CharacterInitialized>.Post(null!);
    }

    private void StaticBus_LevelConstructComplete(EventDropper_LevelConstructComplete e) =>
        SpawnAsync().Forget();

    private void StaticBus_CharacterRevive(EventCharacterRevive e)
    {
        // Ends any fall first: the handler below clears the pose, and Dropper_Manager sets
        // IsFalling to false, which brings the HUD's progress back to 0.
        StaticBus<EventDropper_CharacterInGroundArea>.Post(null!);
        PlayerSpawn().Forget();
    }

    private void StaticBus_CharacterInFallingArea(EventDropper_CharacterInFallingArea e)
    {
        if (PlayerBike() is not { } bike)
            return;
        bike.ModifyBikeRootOffset(_fallingBikeOffset, _fallingRotationDuration, Ease.Linear);
        bike.ModifyBikeRootRotation(_fallingBikeRotation, _fallingRotationDuration, Ease.Linear);
    }

    private void StaticBus_CharacterInGroundArea(EventDropper_CharacterInGroundArea e)
    {
        if (PlayerBike() is not { } bike)
            return;
        // Zero undoes both falling values.
        bike.ModifyBikeRootOffset(Vector3.Zero);
        bike.ModifyBikeRootRotation(Vector3.Zero);
    }

    /// <summary>
    /// Looked up on each message because SpawnAsync replaces the rider. With no live rider or no
    /// bike it gives null, and both handlers do nothing.
    /// </summary>
    private static BikeController? PlayerBike() =>
        GameStatic.MyChaz is { } player && player.Exists() ? player.Bike?.Controller() : null;
}
