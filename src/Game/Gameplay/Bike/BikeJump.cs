/*
 * Launches the bike upward when a remembered press meets a moment at which the controller allows a
 * jump. SetJumping stores the press for a short time, and OnUpdate spends it once IsJumpable is
 * set, so a press slightly before landing still counts. Launch marks the character as jumping and
 * replaces the body's velocity; the controller is then made unjumpable until it finds ground
 * again. The controller's OnGrounded event ends the jump and raises the landing.
 */
namespace Game.Bike;

/// <summary>Turns a jump press into a buffered, rate-limited jump impulse that reaches a set height.</summary>
[ExecutionOrder(9)]
public sealed class BikeJump : MonoCached
{
    [Content]
    internal float _minJumpTime = 0.15f; // seconds between two jumps

    [Content]
    internal float _coyoteTime = 0.3f; // seconds that a press stays buffered

    [Content]
    internal AudioConfig? _sfxJump;

    [Content]
    internal Template? _vfxJump;

    private IBike? _bike;
    private BikeController? _controller;
    private Rigidbody? _rb;
    private bool _jumpPressed;
    /// <summary>
    /// Starts at the lowest float so that the first jump passes the interval test however early it
    /// comes.
    /// </summary>
    private float _time = float.MinValue;
    private Tween? _tween;
    /// <summary>
    /// Both delegates are created once: a press then allocates no new callback, and OnDestroy can
    /// remove the very handler that was added.
    /// </summary>
    private readonly Action _onBufferEnd;
    private readonly Action<bool> _onGrounded;

    public BikeJump()
    {
        _onBufferEnd = () => _jumpPressed = false;
        _onGrounded = OnGrounded;
    }

    public IBike Bike => _bike ??= Require<IBike>();
    public BikeController Controller => _controller.Exists() ? _controller : _controller = Bike.Controller();
    public Rigidbody Rigidbody => _rb.Exists() ? _rb : _rb = Bike.GetRigidbody();
    public BikeConfig Config => Bike.Config();
    public bool IsJumpPressed => _jumpPressed;
    public Character Character => Controller.Character;

    protected override void OnCreate()
    {
        StaticBus<EventCharacterDeath>.Subscribe(StaticBus_CharacterDeath);
        Controller.OnGrounded += _onGrounded;
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        StaticBus<EventCharacterDeath>.Unsubscribe(StaticBus_CharacterDeath);
        // Tests the field, not the property, so that teardown does not look up a controller that
        // may already be gone.
        if (_controller.Exists())
            _controller.OnGrounded -= _onGrounded;
    }

    protected override void OnUpdate()
    {
        if (_jumpPressed && Controller.IsJumpable.value)
        {
            _tween?.Kill();
            // The press is spent even when the interval test fails: after a jump at 10.00 s, a
            // press at 10.10 is dropped, not delayed.
            _jumpPressed = false;
            if (Time.Scaled - _time >= _minJumpTime)
            {
                _time = Time.Scaled;
                JumpToHeight();
            }
        }
        Character.GroundingReport.IsSnapNecessary();
    }

    /// <summary>Buffers a press for a short while.</summary>
    public void SetJumping()
    {
        // A new press restarts the window; the old timer would otherwise clear the flag too early.
        _tween?.Kill();
        _jumpPressed = true;
        _tween = Tween.DelayedCall(_coyoteTime, _onBufferEnd).SetOwner(this);
    }

    public void JumpToHeight()
    {
        Launch(Config.jumpHeight, Config.jumpForwardRatio);
        Controller.ForceUnjumpable();
    }

    /// <summary>A launch of the given height that also carries the moving platform's velocity.</summary>
    public void JumpToHeight(float height, float forwardSpeedExtend)
    {
        Launch(height, forwardSpeedExtend);
        // Multiplying by mass makes the impulse add exactly the platform's velocity. It must
        // follow Launch, which resets the body's velocity.
        if (Character.GroundingReport.PlatformMove is { } platform && platform.Exists())
            Rigidbody.AddImpulse(platform.Velocity * Rigidbody.Mass);
        Controller.ForceUnjumpable();
    }

    private void Launch(float height, float forwardRatio)
    {
        var character = Character;
        character.RaiseJumping();
        var position = Transform.Position;
        // A jump without a sound set in content is silent, not an error.
        if (_sfxJump is not null && AudioManager.Play(_sfxJump, loop: false) is { } sound)
            sound.Transform.Position = position;
        if (_vfxJump is not null)
        {
            var effect = _vfxJump.Instantiate(position, Quaternion.Identity);
            effect.Transform.LocalScale = Transform.LocalScale;
        }
        character.GroundingReport.IsJumping = true;

        var body = Rigidbody;
        // From v = sqrt(2gh): with gravity 9.81, height 4 and scale 1 this is 8.86 m/s.
        var up = MathF.Sqrt(MathF.Abs(Physics.Gravity.Y) * 2f * height * Transform.LocalScale.Y);
        var velocity = body.Velocity;
        var forward = forwardRatio * Controller.SpeedRatio;
        // Cleared first so that a falling or rising body does not change the jump's height.
        body.Velocity = Vector3.Zero;
        body.AddImpulse(new Vector3(velocity.X * forward, up * body.Mass, velocity.Z * forward));
    }

    private void OnGrounded(bool isGrounded)
    {
        var report = Character.GroundingReport;
        // Riding off a ledge without jumping raises no landing.
        if (!report.IsJumping || !isGrounded)
            return;
        Character.RaiseLanding();
        report.IsJumping = false;
    }

    private void StaticBus_CharacterDeath(EventCharacterDeath e)
    {
        if (e.Character == Character)
            _jumpPressed = false;
    }
}
