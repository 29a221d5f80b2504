namespace Game;

/// <summary>A rider's input of the current frame, which its bike reads in the next physics step.</summary>
public sealed class CharacterInput
{
    private const float MovingSpeed = 0.01f; // m/s

    private readonly CharacterBase _character;

    /// <summary>The player's raw stick (horizontal, 0, vertical); a bot's move direction.</summary>
    public Vector3 JoystickVector;

    /// <summary>The player's camera-relative unit direction; a bot's move direction.</summary>
    public Vector3 MoveVector;

    public CharacterInput(CharacterBase character) => _character = character;

    public event Action? OnJumpressed;

    /// <summary>The player's input of this frame.</summary>
    public void Update(Vector3 joystick, Vector3 move, bool jump)
    {
        if (_character.Bike is null || !_character.IsEnabled)
            return;
        JoystickVector = joystick;
        MoveVector = move;
        if (jump)
            OnJumpressed?.Invoke();
        if (!joystick.IsNearZero)
            _character.RaiseMove();
        else if (_character.Bike.CurrentSpeed() > MovingSpeed)
            _character.RaiseStop(isStun: false);
    }

    /// <summary>A bot's wanted direction.</summary>
    public void UpdateAIInput(Vector3 direction)
    {
        if (_character.IsEnabled)
            JoystickVector = MoveVector = direction;
    }

    public void JumpPressed() => OnJumpressed?.Invoke();

    public void Reset() => JoystickVector = MoveVector = Vector3.Zero;
}
