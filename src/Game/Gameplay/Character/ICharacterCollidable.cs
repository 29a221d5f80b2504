namespace Game;

/// <summary>The rider's answers to the platforms that it touches.</summary>
public interface ICharacterCollidable
{
    void OnCollidePlatformMove(PlatformMove platform);
    void OnExitPlatformMove(PlatformMove platform);
    void OnEnterTrampoline(PlatformTrampoline trampoline);
    void OnExitTrampoline(PlatformTrampoline trampoline);
    void OnInFanArea(Vector3 force);
    void OnEnterSpeedBoost(float speedUpRatio, float duration);
    Vector3 Position();
}
