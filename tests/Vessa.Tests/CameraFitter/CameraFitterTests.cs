/*
 * Checks what the camera fitters leave in a camera, by reading its size, field of view and
 * position back. The orthographic tests build a camera, a canvas and a target rectangle with the
 * two helpers, call Fit, and compare the view with figures worked out from the box. The
 * perspective tests take FOVFitRectAtDistance as their yardstick and look at when a fit happens
 * rather than at its geometry. Timed fits need frames, so those tests run the Host for longer than
 * the duration before they read the end state.
 */
namespace Vessa.Tests;

public sealed class CameraFitterTests : EngineTest
{
    private Camera NewCamera(bool isOrthographic)
    {
        // The start is off centre on x and y, so a fit that moved nothing would be noticed. The
        // depth of -10 should come through an orthographic fit unchanged.
        var camera = NewObject("Camera", new Transform { LocalPosition = new Vector3(3f, 4f, -10f) })
            .Add<Camera>();
        camera.IsOrthographic = isOrthographic;
        return camera;
    }

    // A canvas of 100 × 50 metres from the origin, and a rectangle over a part of it given by anchors.
    private (RectTransform Canvas, RectTransform Target) NewRects(Vector2 targetMin, Vector2 targetMax)
    {
        var canvas = NewObject("Canvas", new RectTransform()).Rect;
        canvas.Pivot = Vector2.Zero;
        canvas.SizeDelta = new Vector2(100f, 50f);
        var target = canvas.SceneObject.AddChild("Target").Rect;
        target.AnchorMin = targetMin;
        target.AnchorMax = targetMax;
        // With no size added to the anchors, the target covers just the part they mark off: 0.5 to
        // 1 across a canvas 100 wide gives x from 50 to 100.
        target.SizeDelta = Vector2.Zero;
        return (canvas, target);
    }

    [IsolatedTheory]
    // The whole canvas: as wide as the box and centred on it.
    [InlineData(0f, 1f, 0.5f, 10f, 0f)]
    // Its right half: the box's centre lies at the middle of that half.
    [InlineData(0.5f, 1f, 0.5f, 20f, -5f)]
    // The whole canvas with the box pushed right: the box is as wide as the view, so no room is spare.
    [InlineData(0f, 1f, 1f, 10f, 0f)]
    public void The_orthographic_fit_shows_a_wide_box_across_the_target_rectangle(
        float targetLeft,
        float targetRight,
        float pivotX,
        float width,
        float x
    )
    {
        var camera = NewCamera(isOrthographic: true);
        var (canvas, target) = NewRects(new Vector2(targetLeft, 0f), new Vector2(targetRight, 1f));
        var fitter = NewObject("Fitter").Add<CameraOrthographicFitRectTransform>();
        var box = new Bounds(Vector3.Zero, new Vector3(10f, 2f, 1f));

        // In the second row the target is half the canvas, so the view must be 10 / 0.5 = 20 wide
        // for the box to fill it. The middle of the right half lies a quarter of the view, 5,
        // right of the camera, and the camera goes to x = -5 to put the box there.
        fitter.Fit(camera, canvas, target, box, new Vector2(pivotX, 0.5f));

        Assert.Equal(width, camera.GetWidth(), 0.001f);
        // The view is higher than the box in these rows, and the vertical pivot of 0.5 splits that
        // spare height evenly, which keeps y at 0.
        Assert.Equal(new Vector3(x, 0f, -10f), camera.Transform.Position);
    }

    [IsolatedFact]
    public void A_box_taller_than_the_view_sets_the_height_and_the_pivot_moves_it_in_the_spare_width()
    {
        var camera = NewCamera(isOrthographic: true);
        var (canvas, target) = NewRects(Vector2.Zero, Vector2.One);
        var fitter = NewObject("Fitter").Add<CameraOrthographicFitRectTransform>();
        var box = new Bounds(Vector3.Zero, new Vector3(2f, 10f, 1f));

        fitter.Fit(camera, canvas, target, box, new Vector2(1f, 0.5f));

        // The orthographic size is half the height of the view, so a box 10 high gives 5.
        Assert.Equal(5f, camera.OrthographicSize, 0.001f);
        // The view is 10 × 16/9 wide; the box sits at its right edge.
        var width = 10f * 16f / 9f;
        // The view is about 17.78 wide and the box 2, which leaves 15.78 spare. Half of that,
        // 7.89, moves the camera left, so the right edges of view and box meet at x = 1.
        Assert.Equal(-(width - 2f) / 2f, camera.Transform.Position.X, 0.001f);
    }

    [IsolatedFact]
    public void The_animated_fit_starts_where_the_camera_was_and_a_new_one_replaces_it()
    {
        var camera = NewCamera(isOrthographic: true);
        var (canvas, target) = NewRects(Vector2.Zero, Vector2.One);
        var fitter = NewObject("Fitter").Add<CameraOrthographicFitRectTransform>();
        var near = new Bounds(new Vector3(1f, 1f, 0f), new Vector3(10f, 2f, 1f));
        var far = new Bounds(new Vector3(-20f, 0f, 0f), new Vector3(20f, 2f, 1f));

        fitter.Fit(camera, canvas, target, near, new Vector2(0.5f), 1f, Ease.Linear);
        // No frame has run yet, so the call itself must not have moved or resized the camera.
        Assert.Equal((5f, new Vector3(3f, 4f, -10f)), (camera.OrthographicSize, camera.Transform.Position));
        Host.Run(0.5f);
        // Halfway through a linear second, x has gone from 3 towards 1 and should be near 2; the
        // range leaves room for frame steps.
        Assert.InRange(camera.Transform.Position.X, 1.5f, 2.5f);

        // This starts with half a second of the first fit still to go, so it sets out from
        // wherever the camera is by then.
        fitter.Fit(camera, canvas, target, far, new Vector2(0.5f), 1f, Ease.Linear);
        Host.Run(1.1f);
        Assert.Equal(new Vector3(-20f, 0f, -10f), camera.Transform.Position);
        Assert.Equal(20f, camera.GetWidth(), 0.001f);
    }

    [IsolatedTheory]
    [InlineData(CameraPerspectiveFitView.CallMethod.OnCreate, true, false, false)]
    [InlineData(CameraPerspectiveFitView.CallMethod.OnFirstFrame, false, true, false)]
    [InlineData(CameraPerspectiveFitView.CallMethod.OnEnable, true, false, true)]
    [InlineData(CameraPerspectiveFitView.CallMethod.None, false, false, false)]
    public void The_perspective_fit_runs_by_itself_at_the_chosen_moment(
        CameraPerspectiveFitView.CallMethod method,
        bool fitsOnCreate,
        bool fitsAtFirstFrame,
        bool fitsAgainOnEnable
    )
    {
        _ = Host;
        var template = new Template(
            "Rig",
            root =>
            {
                // The settings go in while the template is built, so they are in place before the
                // instance comes to life and the OnCreate row can use them.
                var fit = root.Add<CameraPerspectiveFitView>();
                (fit._callMethod, fit._viewSize, fit._distance) = (method, new Vector2(4f, 2f), 10f);
                root.AddChild("Lens").Add<Camera>().FieldOfView = 1f;
            }
        );
        var rig = template.Instantiate();
        var camera = rig.GetInChildren<Camera>()!;
        var fitted = camera.FOVFitRectAtDistance(new Vector2(4f, 2f), 10f);

        // Exact equality holds because the fit should make the same calculation with the same
        // arguments. OnEnable counts here too, since a new instance is also enabled.
        Assert.Equal(fitsOnCreate, camera.FieldOfView == fitted);
        // Going back to 1 wipes out the earlier fit, so the next check can see just a fit made
        // during the frame. The same is done again before the object is hidden and shown.
        camera.FieldOfView = 1f;
        Host.Step();
        Assert.Equal(fitsAtFirstFrame, camera.FieldOfView == fitted);
        camera.FieldOfView = 1f;
        rig.Hide();
        rig.Show();
        Assert.Equal(fitsAgainOnEnable, camera.FieldOfView == fitted);
    }

    [IsolatedFact]
    public void The_animated_perspective_fit_tweens_and_reports_or_returns_nothing_without_a_camera()
    {
        var fit = NewObject("Fit").Add<CameraPerspectiveFitView>();
        // There is neither a camera under this object nor a main one yet, so there is nothing to
        // tween.
        Assert.Null(fit.FitView(new Vector2(4f, 2f), 10f, 1f, Ease.Linear));

        var camera = NewCamera(isOrthographic: false);
        // The camera is on an object of its own, so being the main one is what lets the fitter
        // find it.
        camera.IsMain = true;
        var (started, completed) = (0, 0);
        var tween = fit.FitView(
            new Vector2(4f, 2f),
            10f,
            0.5f,
            Ease.Linear,
            () => started++,
            () => completed++
        );
        Host.Run(0.6f);

        Assert.NotNull(tween);
        Assert.Equal(camera.FOVFitRectAtDistance(new Vector2(4f, 2f), 10f), camera.FieldOfView, 0.001f);
        Assert.Equal((1, 1), (started, completed));
    }

    [IsolatedFact]
    public void The_frame_rate_settings_apply_their_defaults_at_the_first_frame()
    {
        _ = Host;
        // Both values differ from the expected 60 and 0, so the check fails unless the component
        // writes them.
        Application.TargetFrameRate = 30;
        Application.VerticalSync = 1;
        NewObject("Fps").Add<FpsUnlock>();
        Host.Step();
        Assert.Equal((60, 0), (Application.TargetFrameRate, Application.VerticalSync));
    }
}
