namespace Engine;

/// <summary>The points of a frame at which waiting work resumes.</summary>
internal enum WaitPhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
