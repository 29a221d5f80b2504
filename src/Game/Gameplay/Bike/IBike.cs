namespace Game.Bike;

/// <summary>How the rider, bots, platforms, the jetpack and the modes lock, stop, slow or override a bike.</summary>
public interface IBike
{
    Rigidbody GetRigidbody();
    CapsuleCollider GetCollider();
    BikeConfig Config();
    BikeController Controller();
    void OnJumpPressed();
    void Stop();
    void Stop(Vector3 lookDirection);
    void StopIn(float duration);
    void StopIn(Vector3 lookDirection, float duration);
    void LockMove();
    void UnlockMove();
    float CurrentSpeed();
    void ForceSpeed(float speed);
    void UnforceSpeed();
    void LockMaxSpeedPercent(float maxSpeedPercent);
    void UnlockMaxSpeed();
    void ForceHomeBike();
    void LockControl();
    void UnlockControl();
    void OverrideVelocityY(float value);
    void StopOverrideVelocityY();
    bool IsMoving();
    void SetEnabled(bool isEnabled);
    Vector3 DesiredVelocity();
}
