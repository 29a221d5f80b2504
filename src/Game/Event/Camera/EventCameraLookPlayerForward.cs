namespace Game;

/// <summary>The camera looks along the player's way, shifted by an offset.</summary>
public sealed class EventCameraLookPlayerForward : IEvent
{
    public readonly Vector3 Offset;

    public EventCameraLookPlayerForward(Vector3 offset) => Offset = offset;
}
