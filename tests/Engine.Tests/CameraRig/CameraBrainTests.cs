/*
 * Checks how a CameraBrain chooses among virtual cameras and carries the main camera from one to
 * the next. Each test builds a brain with NewBrain, adds shots and advances frames through the
 * Host inherited from EngineTest; the choice is made during those frames, so results are read only
 * after a step. NewBrain also subscribes to LiveCameraChanged and writes each switch into
 * _changes, which two of the tests compare whole at the end.
 */
namespace Engine.Tests;

public sealed class CameraBrainTests : EngineTest
{
    private readonly List<string> _changes = [];

    private CameraBrain NewBrain(CameraBlend blend)
    {
        var eye = NewObject("Main camera");
        eye.Add(new Camera { IsMain = true });
        var brain = eye.Add(new CameraBrain { DefaultBlend = blend });
        // A missing camera on either side prints as an empty name, so a brain's first switch reads
        // " > high".
        brain.LiveCameraChanged += (live, previous) =>
            _changes.Add($"{previous?.SceneObject.Name} > {live?.SceneObject.Name}");
        return brain;
    }

    private VirtualCamera NewShot(string name, int priority, Vector3 position, float fieldOfView = 60f)
    {
        var shot = NewObject(name).Add(new VirtualCamera { Priority = priority, FieldOfView = fieldOfView });
        shot.Transform.Position = position;
        return shot;
    }

    [IsolatedFact]
    public void The_brain_goes_live_with_the_highest_priority_and_the_latest_of_equals()
    {
        var brain = NewBrain(CameraBlend.Cut);
        var low = NewShot("low", 5, new Vector3(1, 0, 0));
        var high = NewShot("high", 20, new Vector3(2, 0, 0));
        Host.Step();
        Assert.Same(high, brain.LiveCamera);
        Check.Near(high.Transform.Position, Camera.Main!.Transform.Position);

        // Its priority only equals that of the live shot; being added later is enough to take
        // over.
        var rival = NewShot("rival", 20, new Vector3(3, 0, 0));
        Host.Step();
        Assert.Same(rival, brain.LiveCamera);

        rival.SceneObject.Hide();
        high.Enabled = false;
        Host.Step();
        Assert.Same(low, brain.LiveCamera);
        high.Enabled = true;
        Host.Step();
        Assert.Same(high, brain.LiveCamera);
        Assert.Equal([" > high", "high > rival", "rival > low", "low > high"], _changes);
    }

    /// <summary>
    /// The share is the part of the way covered after the given seconds of a one-second blend.
    /// EaseInOut at t = 0.25 gives 3t² − 2t³ = 0.1875 − 0.03125 = 0.15625, so the camera stands at
    /// x = 1.5625 with a field of view of 46.25. Cut ignores the duration and has arrived already.
    /// </summary>
    [IsolatedTheory]
    [InlineData(BlendStyle.Linear, 0.5f, 0.5f)]
    [InlineData(BlendStyle.EaseInOut, 0.25f, 0.15625f)]
    [InlineData(BlendStyle.EaseInOut, 0.5f, 0.5f)]
    [InlineData(BlendStyle.Cut, 0.5f, 1f)]
    public void A_blend_moves_the_camera_and_its_lens_over_its_time(
        BlendStyle style,
        float seconds,
        float share
    )
    {
        Host.FrameRate = 20;
        var brain = NewBrain(new CameraBlend(style, 1f));
        NewShot("wide", 10, Vector3.Zero, fieldOfView: 40f);
        Host.Step();

        NewShot("close", 10, new Vector3(10, 0, 0), fieldOfView: 80f);
        Host.Run(seconds);
        var camera = Camera.Main!;
        Check.Near(new Vector3(10 * share, 0, 0), camera.Transform.Position);
        Assert.Equal(40f + 40f * share, camera.FieldOfView, 0.01f);
        Assert.Equal(share < 1f, brain.IsBlending);

        Host.Run(1f);
        Check.Near(new Vector3(10, 0, 0), camera.Transform.Position);
        Assert.False(brain.IsBlending);
    }

    [IsolatedFact]
    public void A_blend_that_is_interrupted_starts_the_next_from_the_present_view()
    {
        Host.FrameRate = 20;
        NewBrain(new CameraBlend(BlendStyle.Linear, 1f));
        NewShot("start", 10, Vector3.Zero);
        Host.Step();
        var middle = NewShot("middle", 20, new Vector3(10, 0, 0));
        Host.Run(0.5f);
        middle.SceneObject.Hide();
        Host.Step();

        // Back toward the start from 5, not from the middle shot at 10.
        var x = Camera.Main!.Transform.Position.X;
        // One frame is a twentieth of the new blend: 5 − 5 × 0.05 = 4.75. Starting from the middle
        // shot would give 9.5.
        Assert.InRange(x, 4.5f, 5f);
        Assert.Equal([" > start", "start > middle", "middle > start"], _changes);
    }

    [IsolatedFact]
    public void A_warm_rig_allocates_nothing_while_it_blends()
    {
        var brain = NewBrain(new CameraBlend(BlendStyle.EaseInOut, 5f));
        var target = NewObject("Pivot").Transform;
        NewObject("Orbit").Add(new FreeLookCamera { Follow = target });
        Host.Step();
        NewObject("Shot").Add(new VirtualCamera { LookAt = target, Priority = 20 });
        Host.Step();

        // Update is called alone, without the rest of a frame, so that only the rig is measured.
        // The blend lasts five seconds to be still running here, which the next line confirms.
        Check.AllocatesNothing(() => CameraRigSystem.Update());
        Assert.True(brain.IsBlending);
    }
}
