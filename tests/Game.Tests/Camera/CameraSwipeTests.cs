/*
 * Feeds pointer input into a riding scene and measures how far the follow camera orbits, then
 * checks the error a drag area logs when no camera rig exists. The heading is taken before and
 * after the drag, so only the difference counts.
 */
namespace Game.Tests;

public sealed class CameraSwipeTests : EngineTest
{
    [IsolatedFact]
    public void A_drag_across_the_screen_turns_the_camera_around_the_rider_and_raises_or_lowers_it()
    {
        var rider = Riding.Scene();
        rider.Bike!.LockControl();
        Host.Run(1f);
        var orbit = CameraFollow.VCam!;
        var pivot = CameraPivot.instance!.Transform;
        var heading = Heading(orbit, pivot);
        Assert.Equal(0.5f, orbit.YAxis.Value);

        InputFeed.MovePointer(new Vector2(640f, 360f));
        InputFeed.SetKey(Key.Pointer, isDown: true);
        Host.Step();
        for (var step = 1; step <= 4; step++)
        {
            // The last step reaches (740, 400), a drag of 100 by 40 pixels spread over four
            // frames.
            InputFeed.MovePointer(new Vector2(640f + 25f * step, 360f + 10f * step));
            Host.Step();
        }
        InputFeed.SetKey(Key.Pointer, isDown: false);
        Host.Step();
        // A move after the release orbits nothing.
        InputFeed.MovePointer(new Vector2(100f, 100f));
        Host.Run(1.5f);

        // 100 pixels across at 0.2 degrees each, 40 up at a hundredth of the height range each.
        Assert.Equal(20f, Maths.AngleDifference(heading, Heading(orbit, pivot)), 0.5f);
        // The height starts at 0.5 and loses 40 × 0.01.
        Assert.Equal(0.1f, orbit.YAxis.Value, 0.001f);
    }

    [IsolatedFact]
    public void Without_a_follow_camera_a_drag_area_reports_the_missing_camera()
    {
        NewObject("Swipe", new RectTransform()).Add(new CameraSwipeControl());
        Host.Step();
        ExpectError("the free-look camera is not assigned");
    }

    /// <summary>
    /// Uses the camera's position relative to the pivot, not its rotation.
    /// </summary>
    private static float Heading(FreeLookCamera orbit, Transform pivot) =>
        GameUtils.DirectionToEulersYByXZ(pivot.Position - orbit.Transform.Position);
}
