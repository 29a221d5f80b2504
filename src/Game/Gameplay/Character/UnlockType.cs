namespace Game;

/// <summary>How a skin or gate is had: owned from the start, or earned by watching a rewarded ad.</summary>
public enum UnlockType
{
    Free = 0,
    Reward = 1,
}
