/*
 * Feeds simulated keys and pointer moves to the host and follows them through InputController into
 * the player's input record. That record keeps two vectors: JoystickVector as given by the keys or
 * stick, and MoveVector, turned into the camera's flat directions. One test calls the record's
 * Update directly; the others need an InputController in the scene and host steps to carry the
 * input over. InputFeed keeps a key down until it is released, and the switches in GameStatic and
 * InputController cut the path at different places.
 */
namespace Game.Tests;

/// <summary>The player's keys, camera and on-screen stick into the rider's input record, and what that record passes on.</summary>
public sealed class CharacterInputTests : RiderTest
{
    private const float StickRadius = 200f; // screen pixels

    /// <summary>
    /// A move is told for a deflected stick, a stop for a centred one while the bike still rolls;
    /// the rows put the limit between 0.01 and 0.02. The last row offers both stick and speed, so
    /// only the disabled rider can explain the silence.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 1f, 0f, true, 1, 0)]
    [InlineData(true, 0f, 0.02f, true, 0, 1)] // a released stick on a rolling bike is a stop
    [InlineData(true, 0f, 0.01f, true, 0, 0)] // at rest it is nothing
    [InlineData(false, 1f, 3f, false, 0, 0)] // a disabled rider stores nothing and tells nothing
    public void An_update_stores_the_input_of_an_enabled_rider_and_tells_of_a_move_or_a_stop(
        bool isEnabled,
        float stick,
        float speed,
        bool isStored,
        int moves,
        int stops
    )
    {
        var rider = FloatingRider(Vector3.Zero);
        var (moved, stopped) = (0, new List<bool>());
        rider.EventMove += () => moved++;
        rider.EventStop += stopped.Add;
        // A value that Update is never given here, so finding it afterwards proves that nothing
        // was stored.
        var before = new Vector3(7, 7, 7);
        rider.Input.JoystickVector = rider.Input.MoveVector = before;
        rider.Controller().ForceSpeed(speed);
        rider.SetEnabled(isEnabled);

        rider.Input.Update(new Vector3(stick, 0, 0), new Vector3(0, 0, stick), jump: true);

        var expected = isStored ? (new Vector3(stick, 0, 0), new Vector3(0, 0, stick)) : (before, before);
        Assert.Equal(expected, (rider.Input.JoystickVector, rider.Input.MoveVector));
        Assert.Equal(isStored, rider.Jump().IsJumpPressed);
        Assert.Equal(moves, moved);
        // Compares the number of stops and their argument at once: each one must pass false.
        Assert.Equal(Enumerable.Repeat(false, stops), stopped);
    }

    [IsolatedFact]
    public void The_keys_are_turned_by_the_camera_the_stick_overrides_both_axes_and_a_revive_centres_the_stick()
    {
        var player = FloatingRider(Vector3.Zero);
        NewObject("Input").Add(new InputController { _joystick = Stick() });
        var camera = NewObject("Camera").Add(new Camera { IsMain = true });
        // The yaw of 90 degrees turns forward into +X and right into -Z. The pitch of 20 must drop
        // out, or the move vector would tilt towards the ground.
        camera.Transform.Rotation = Quaternion.FromEuler(20, 90, 0); // looking down at the rider from its left

        InputFeed.SetKey(Key.W, isDown: true);
        // Long enough for the key's axis to climb to its full 1.
        Host.Run(0.5f);
        Check.Near(Vector3.UnitZ, player.Input.JoystickVector);
        Check.Near(Vector3.UnitX, player.Input.MoveVector);

        // Half way to the stick's right edge, while the key is still held.
        Press(ScreenCentre);
        // 100 of the 200 pixels of the radius gives 0.5. JoystickVector keeps that half, while
        // MoveVector comes out at full length, so it carries only the direction.
        MoveTo(ScreenCentre + new Vector2(StickRadius / 2, 0));
        Assert.Equal((0.5f, 0f), (InputController.HorizontalInput, InputController.VerticalInput));
        Check.Near(new Vector3(0.5f, 0, 0), player.Input.JoystickVector);
        Check.Near(-Vector3.UnitZ, player.Input.MoveVector);

        StaticBus<EventCharacterRevive>.Post(new EventCharacterRevive(player));
        Host.Step();
        // The pointer is still down, but the centred stick no longer overrides the axes, so the
        // held W counts again.
        Assert.Equal(1f, InputController.VerticalInput, 2);
        Assert.Equal(0f, InputController.HorizontalInput);
    }

    [IsolatedFact]
    public void Space_jumps_once_per_press_and_nothing_reaches_the_rider_while_player_input_is_switched_off()
    {
        var player = FloatingRider(Vector3.Zero);
        NewObject("Input").Add<InputController>();
        var presses = 0;
        player.Input.OnJumpressed += () => presses++;

        InputFeed.SetKey(Key.Space, isDown: true);
        Host.Run(0.2f);
        // The key stays down for many frames, but only its going down counts.
        Assert.Equal(1, presses);
        InputFeed.SetKey(Key.Space, isDown: false);

        // This switch cuts the path between InputController and the rider: the axis still climbs,
        // but the rider's vector stays zero.
        GameStatic.EnableJoystick.value = false;
        InputFeed.SetKey(Key.W, isDown: true);
        Host.Run(0.3f);
        Assert.Equal(Vector3.Zero, player.Input.JoystickVector);
        Assert.True(InputController.VerticalInput > 0.5f, "The keys are still read.");

        GameStatic.EnableJoystick.value = true;
        // This one stops the reading itself. The axis keeps its last value even though W is
        // released, where a live one would fall back.
        InputController.IsEnabled = false;
        InputFeed.SetKey(Key.W, isDown: false);
        var held = InputController.VerticalInput;
        Host.Run(0.3f);
        Assert.Equal((Vector3.Zero, held), (player.Input.JoystickVector, InputController.VerticalInput));
    }

    [IsolatedFact]
    public void A_pause_drops_the_players_input_tells_of_its_stop_and_halts_only_the_players_bike()
    {
        Floor();
        NewObject("Input").Add<InputController>();
        var (player, bot) = (Rider(), Rider(new Vector3(5, 0, 0), isPlayer: false));
        var stops = new List<bool>();
        player.EventStop += stops.Add;
        Host.Run(0.2f);
        InputFeed.SetKey(Key.W, isDown: true);
        bot.Input.JoystickVector = bot.Input.MoveVector = Vector3.UnitZ;
        Host.Run(1f);
        // Taken before the pause, to compare with the bot's speed after it.
        var botSpeed = bot.Controller().CurrentSpeed();
        Assert.True(player.Controller().CurrentSpeed() > 0.5f && botSpeed > 0.5f);

        // No step follows, so the pause has to clear the input and halt the bike within this call.
        Host.SetMinimised(true);

        Assert.Equal((Vector3.Zero, Vector3.Zero), (player.Input.JoystickVector, player.Input.MoveVector));
        Assert.Equal([false], stops);
        Assert.Equal(0f, player.Controller().CurrentSpeed());
        Assert.True(bot.Controller().CurrentSpeed() >= botSpeed, "A bot keeps its speed.");
    }

    private Vector2 ScreenCentre => new(Host.Display.Width / 2f, Host.Display.Height / 2f);

    /// <summary>An on-screen stick in the middle of the screen.</summary>
    private Joystick Stick()
    {
        // Both anchors sit at the middle of the canvas, so SizeDelta is the full size: 400 pixels
        // wide for a radius of 200.
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.Screen });
        var stick = canvas.AddChild("Stick");
        (stick.Rect.AnchorMin, stick.Rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        stick.Rect.SizeDelta = new Vector2(2 * StickRadius);
        stick.Add(new Image());
        return stick.Add(new Joystick());
    }

    private void Press(Vector2 at)
    {
        // The pointer moves before the button goes down, so that the press lands on the stick, and
        // the step lets the scene see both.
        InputFeed.MovePointer(at);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        Host.Step();
    }

    private void MoveTo(Vector2 to)
    {
        InputFeed.MovePointer(to);
        Host.Step();
    }
}
