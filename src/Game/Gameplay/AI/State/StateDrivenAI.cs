namespace Game;

/// <summary>A state-driven bot that runs its current state every frame.</summary>
public class StateDrivenAI : AIBase
{
    protected override void OnUpdate() => StateMachine?.Update();
}
