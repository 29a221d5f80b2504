namespace Engine;

/// <summary>The moments at which the engine calls a component. <c>Component.OnX</c> answers <c>Hook.X</c>.</summary>
internal enum Hook
{
    Create,
    Enable,
    FirstFrame,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
