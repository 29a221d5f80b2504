namespace Game;

/// <summary>A route of one node given from outside: the bot stops there and announces it.</summary>
public sealed class AIFollowOneWaypoint : AIFollowWaypoint
{
    protected override void OnFirstFrame() => Subscribe();

    protected override void OnIdleComplete() { }

    protected override void OnChaseComplete()
    {
        AI.Stop();
        StaticBus<EventAIFollowOneWaypointComplete>.Post(null!);
    }
}
