/*
 * Checks the two markers that point a player at something: the tutorial's frame around a card on
 * the canvas, and a ring around an object in the world. Both tests aim the marker at a target, run
 * the host and compare its position and size with the target's. The frame is timed from each
 * Construct call, while the ring is sampled over many frames to find the limits of its pulse.
 */
namespace Game.Tests;

public sealed class FocusTests : EngineTest
{
    [IsolatedFact]
    public void The_hint_frame_starts_a_hundred_units_out_on_every_side_and_shrinks_onto_its_target_in_a_third_of_a_second()
    {
        Launch(Game.Tests.Screen.Game("Home"));
        var canvas = Scenes.Find<Canvas>()!.Transform;
        var card = SceneObject.Create("Card", new RectTransform());
        card.Transform.SetParent(canvas, keepWorldPose: false);
        card.Rect.SizeDelta = new Vector2(300f, 400f);
        card.Rect.AnchoredPosition = new Vector2(-200f, 50f);
        var focus = Content.TutorialFocusTemplate.Focus.Instantiate(canvas).Require<TutorialFocus>();
        // The size the frame ends at is set before Construct, which is given only the target and
        // an offset.
        focus.rectTransform.Size = card.Rect.Size;
        Host.Step();

        focus.Construct(card.Transform, Vector3.Zero);
        Host.Step();
        var frame = focus._focusTransform!;
        // A hundred units on both sides make 200 extra. One frame of shrinking has already passed,
        // so a little less is accepted.
        Assert.InRange(frame.Size.X - card.Rect.Size.X, 180f, 200f);
        Check.Near(card.Rect.WorldPoint(new Vector2(0.5f)), focus.Transform.Position);
        Assert.Equal(Vector2.Zero, focus._pointerRectTransform!.AnchoredPosition);

        Host.Run(0.35f);
        Check.Near(card.Rect.Size, frame.Size);

        // Each focus starts wide again, and the frame follows its target.
        card.Rect.AnchoredPosition = new Vector2(100f, -20f);
        focus.Construct(card.Transform, Vector3.Zero);
        Host.Step();
        Assert.True(frame.Size.X > card.Rect.Size.X + 150f);
        Check.Near(card.Rect.WorldPoint(new Vector2(0.5f)), focus.Transform.Position);
    }

    [IsolatedFact]
    public void The_focus_ring_follows_its_target_faces_the_camera_and_pulses()
    {
        _ = Host;
        var camera = NewObject("Camera", new Transform { LocalPosition = new Vector3(0, 2, -10) });
        camera.Add(new Camera { IsMain = true });
        var ring = NewObject("Ring");
        var pulse = ring.AddChild("Pulse");
        var focus = ring.Add(new VfxLockFocus { _rootScale = pulse.Transform });
        var target = NewObject("Target", new Transform { LocalPosition = new Vector3(3, 2, 0) });

        focus.Focus(target.Transform);
        Host.Run(0.5f);
        Check.Near(target.Transform.Position, ring.Transform.Position);
        // From the target at (3, 2, 0) to the camera at (0, 2, -10) is (-3, 0, -10).
        Check.Near(Vector3.Normalize(new Vector3(-3, 0, -10)), ring.Transform.Forward);
        var scales = new List<float>();
        // The pulse is sampled on 240 frames so that both ends of its swing, about 0.8 and 1, are
        // met.
        for (var i = 0; i < 240; i++)
        {
            Host.Step();
            scales.Add(pulse.Transform.LocalScale.X);
        }
        Assert.InRange(scales.Min(), 0.79f, 0.82f);
        Assert.InRange(scales.Max(), 0.98f, 1f);
    }
}
