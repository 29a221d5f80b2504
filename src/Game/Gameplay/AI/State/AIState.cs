namespace Game;

/// <summary>Labels of the states of a state-driven bot.</summary>
public enum AIState
{
    MoveToPoint = 0,
    JumpToPoint = 1,
    WalkAround = 2,
    ChaseOtherUntilFall = 3,
    ChasePlayer = 4,
    Stop = 5,
}
