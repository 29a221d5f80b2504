/*
 * Each frame OnUpdate picks one input source, turns it into a ground direction relative to the
 * camera, and hands both forms to the player's CharacterInput. The axes and direction are static,
 * so they keep their last values while IsEnabled is false or no player exists. Pausing and the
 * player's revive clear input through separate paths.
 */
namespace Game;

/// <summary>Turns the keyboard axes, the on-screen joystick and the jump key into the player's input each frame.</summary>
[ExecutionOrder(-10)]
public sealed class InputController : MonoCached
{
    private const float ShortestDirection = 1e-5f;
    private const float ActiveAxis = 0.0001f;

    public static bool IsEnabled = true;
    public static float HorizontalInput;
    public static float VerticalInput;
    public static Vector3 InputDirection;

    /// <summary>Whether either axis is off centre, each frame while anything listens.</summary>
    public static event Action<bool>? EventJoystickActive;

    [Content]
    internal Joystick? _joystick;

    private bool _jump;

    public static Vector3 InputJoystick => new(HorizontalInput, 0, VerticalInput);

    public Camera? Camera => Camera.Main;

    protected override void OnCreate() =>
        StaticBus<EventCharacterRevive>.Subscribe(StaticBus_CharacterRevive);

    protected override void OnDestroy() =>
        StaticBus<EventCharacterRevive>.Unsubscribe(StaticBus_CharacterRevive);

    protected override void OnUpdate()
    {
        var player = GameStatic.MyChaz;
        if (!player.Exists() || !IsEnabled)
            return;

        HorizontalInput = Input.Axis("Horizontal");
        VerticalInput = Input.Axis("Vertical");
        // Either joystick axis off centre replaces both keyboard axes, so the two sources never
        // mix.
        if (_joystick.Exists() && (_joystick.Horizontal != 0f || _joystick.Vertical != 0f))
            (HorizontalInput, VerticalInput) = (_joystick.Horizontal, _joystick.Vertical);

        var view = Camera;
        var forward = Flat(view?.Transform.Forward ?? Vector3.Forward);
        var right = Flat(view?.Transform.Right ?? Vector3.Right);
        // Normalised again, so strength is lost: a vertical axis of 0.5 still gives length 1. Only
        // InputJoystick keeps the strength.
        InputDirection = Flat(forward * VerticalInput + right * HorizontalInput);

        _jump = Input.WentDown(Key.Space);
        // With EnableJoystick off the rider gets nothing, jump included, yet the event below still
        // fires.
        if (GameStatic.EnableJoystick.value)
            player.Input.Update(InputJoystick, InputDirection, _jump);
        EventJoystickActive?.Invoke(
            MathF.Abs(HorizontalInput) > ActiveAxis || MathF.Abs(VerticalInput) > ActiveAxis
        );
    }

    protected override void OnPause(bool isPaused)
    {
        // OnUpdate's static axes stay as they were; only the rider's copy is zeroed.
        if (isPaused && GameStatic.MyChaz.Exists())
            GameStatic.MyChaz.Input.Update(Vector3.Zero, Vector3.Zero, false);
    }

    private static Vector3 Flat(Vector3 direction)
    {
        var flat = direction.XZ();
        var length = flat.Length();
        // Dividing by a near-zero length would give NaN or a meaningless direction.
        return length < ShortestDirection ? Vector3.Zero : flat / length;
    }

    private void StaticBus_CharacterRevive(EventCharacterRevive e)
    {
        if (e.Character == GameStatic.MyChaz && _joystick.Exists())
            _joystick.ResetInput();
    }
}
