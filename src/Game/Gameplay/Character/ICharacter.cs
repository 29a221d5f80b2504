namespace Game;

/// <summary>What standable platforms and the death handling ask of a rider.</summary>
public interface ICharacter
{
    void EnterStandablePlatform(Transform platform);
    void ExitStandablePlatform(Transform platform);
    Vector3 RootScale();
    void DeactiveIK();
    void ActiveIK();
}
