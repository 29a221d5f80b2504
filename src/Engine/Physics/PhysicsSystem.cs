namespace Engine;

/// <summary>The physics world's part in a frame.</summary>
internal static class PhysicsSystem
{
    /// <summary>Moves the bodies by one step of game time.</summary>
    public static void Simulate(float seconds) { }

    /// <summary>Gives the enters, stays and exits of the step that just ran.</summary>
    public static void DeliverContacts() { }

    /// <summary>Places moving bodies between their last two steps, for smooth drawing at any frame rate.</summary>
    public static void Interpolate() { }
}
