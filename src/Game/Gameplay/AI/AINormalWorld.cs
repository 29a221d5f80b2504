namespace Game;

/// <summary>
/// A bot of the world and level modes: it follows the waypoints, dies when it has not moved for a while and asks to
/// be replaced after repeated deaths.
/// </summary>
public sealed class AINormalWorld : AI
{
    [Content]
    internal float _stuckDestroyAt = 10f; // seconds without moving

    [Content]
    internal float _stuckDst = 0.1f; // metres that count as moving

    private Vector3 _prevPos;
    private float _stuckTime; // seconds since it last moved
    private Character? _watched;

    protected override void OnCreate()
    {
        _watched = Character;
        _watched.EventDeath += OnDeath;
        _watched.EventRevive += OnRevive;
        StaticBus<EventParkourNormal_StartRace>.Subscribe(StaticBus_ParkourNormal_StartRace);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StaticBus<EventParkourNormal_StartRace>.Unsubscribe(StaticBus_ParkourNormal_StartRace);
        if (_watched.Exists())
        {
            _watched.EventDeath -= OnDeath;
            _watched.EventRevive -= OnRevive;
        }
    }

    protected override void OnFirstFrame() => StartRace();

    /// <summary>The stuck watch. The death hides the bot, so the watch rests until the revive moves it.</summary>
    protected override void OnLateUpdate()
    {
        var position = Character.Transform.Position;
        if (Vector3.DistanceSquared(position, _prevPos) >= _stuckDst * _stuckDst)
        {
            (_prevPos, _stuckTime) = (position, 0f);
            return;
        }
        _stuckTime += Time.Delta;
        if (_stuckTime >= _stuckDestroyAt)
            StaticBus<EventCharacterDeath>.Post(
                new EventCharacterDeath(
                    Character,
                    isForceRagdoll: false,
                    isRevive: true,
                    isAutoRemoveRagdoll: true
                )
            );
    }

    /// <summary>Puts the bot on its route unless it already has one.</summary>
    public void StartRace()
    {
        if (Get<AIFollowWaypoint>() is null)
            SceneObject.Add<AIFollowWaypoint>();
    }

    private void StaticBus_ParkourNormal_StartRace(EventParkourNormal_StartRace e) => StartRace();

    private void OnDeath()
    {
        if (Character.DeathCount >= FactoryConfig.botRemoveAfter)
            StaticBus<EventAIRemove>.Post(new EventAIRemove(Character));
        Character.IsManuallyLoadPosition = false;
    }

    private void OnRevive() => FollowWaypoint?.FollowNearestWaypoint();
}
