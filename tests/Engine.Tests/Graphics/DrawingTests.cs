/*
 * Checks what Drawing.Build puts into a DrawList for the cameras and renderers of a scene: the
 * matrices of each view, which objects it holds and in what order, its shadow casters, and the
 * coarser meshes used for small or shadowed objects. NewCamera and Place set the scene up, and
 * Build returns a list filled from it without stepping any frame. Coarser meshes are made in the
 * background, so the tests that depend on them build once to start them, wait, and build again.
 */
namespace Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Mesh s_cube = Shapes.Box(Vector3.One, Color.White);
    /// <summary>
    /// The alpha of 0.5 is what moves an object placed with this material from a view's Opaque list
    /// to its Transparent one.
    /// </summary>
    private static readonly Material s_glass = new() { Color = Color.White.WithAlpha(0.5f) };

    [IsolatedTheory]
    [InlineData(false, 0f)]
    [InlineData(false, 90f)]
    [InlineData(true, 0f)]
    [InlineData(true, -35f)]
    public void A_views_matrices_put_points_where_the_camera_sees_them(bool isOrthographic, float yaw)
    {
        var camera = NewCamera(new Vector3(1, 2, -3), new Vector3(10, yaw, 0));
        camera.IsOrthographic = isOrthographic;
        var view = Build().Views[0];

        // The offsets are in the camera's own space, so the same three points lie ahead of it
        // whatever the yaw.
        foreach (var offset in (Vector3[])[new(2, 0, 10), new(-1, 3, 5), new(0.5f, -2, 40)])
        {
            var point = camera.Transform.ToWorld(offset);
            var clip = Vector4.Transform(new Vector4(point, 1), view.ViewMatrix * view.Projection);
            var ndc = clip.AsVector3() / clip.W;
            var screen = camera.ToScreen(point);
            // Clip space runs from -1 to 1 and the screen from 0 to PixelSize, with Y the same way
            // up in both: an X of 0 lands at half the width.
            Check.Near((ndc.AsVector2() + Vector2.One) / 2f * camera.PixelSize, screen.AsVector2(), 0.05f);
            Assert.InRange(ndc.Z, 0f, 1f);
        }
        var right = Vector4.Transform(
            new Vector4(camera.Transform.ToWorld(new Vector3(1, 1, 5)), 1),
            view.ViewMatrix
        );
        // View space keeps +Z as forward, so a point 5 m ahead has Z = 5 and not -5.
        Check.Near(new Vector3(1, 1, 5), right.AsVector3());
    }

    [IsolatedFact]
    public void A_view_holds_what_its_camera_sees_opaque_nearest_first_and_see_through_farthest_first()
    {
        NewCamera(Vector3.Zero, Vector3.Zero).FarClip = 100f;
        var near = Place("near", new Vector3(0, 0, 5));
        var far = Place("far", new Vector3(1, 0, 30));
        Place("behind", new Vector3(0, 0, -5));
        Place("aside", new Vector3(60, 0, 10));
        Place("beyond the far clip", new Vector3(0, 0, 120));
        var hidden = Place("on a hidden layer", new Vector3(0, 0, 8));
        hidden.SceneObject.Layer = Layer.Named("Hidden");
        Camera.Main!.Layers = LayerMask.All.Without(Layer.Named("Hidden"));
        var glassNear = Place("glass near", new Vector3(0, 1, 10), s_glass);
        var glassFar = Place("glass far", new Vector3(0, 1, 20), s_glass);
        Place("glass behind", new Vector3(0, 1, -20), s_glass);

        var view = Build().Views[0];

        // Meshes are compared by reference, which tells the objects apart because Place gives each
        // its own.
        Assert.Equal([near.Mesh, far.Mesh], view.Opaque.Select(item => item.Mesh));
        Assert.Equal([glassFar.Mesh, glassNear.Mesh], view.Transparent.Select(item => item.Mesh));
        // The one behind throws its shadow forward into the view; nothing see-through or far off throws one.
        Assert.Equal(["behind", "far", "near"], view.ShadowCasters.Select(item => item.Mesh.Name).Order());
    }

    [IsolatedFact]
    public void A_sprite_is_drawn_see_through_as_a_quad_of_its_region_at_its_size()
    {
        NewCamera(Vector3.Zero, Vector3.Zero);
        var texture = new PixelTexture(200, 100, () => new uint[200 * 100]);
        var sprite = NewObject("Sprite").Add<SpriteRenderer>();
        sprite.Transform.Position = new Vector3(0, 0, 5);
        sprite.Sprite = new Sprite(texture) { Region = new Rect(100, 0, 100, 50), PixelsPerMetre = 50 };
        sprite.Color = Color.Hex(0x336699);

        var item = Assert.Single(Build().Views[0].Transparent);

        Assert.Same(texture, item.Material.Texture);
        Assert.Equal(sprite.Color, item.Material.Color);
        // The region's 100 by 50 pixels at 50 to the metre make 2 by 1 m.
        Check.Near(new Vector3(2, 1, 0), item.Mesh.Bounds.Size);
        var uvs = item.Mesh.UVs!;
        // The region spans pixels 100 to 200 of a width of 200, so U runs from 0.5 to 1; its 50
        // rows of 100 give V from 0 to 0.5.
        Assert.Equal(new Vector2(0.5f, 0), new Vector2(uvs.Min(uv => uv.X), uvs.Min(uv => uv.Y)));
        Assert.Equal(new Vector2(1, 0.5f), new Vector2(uvs.Max(uv => uv.X), uvs.Max(uv => uv.Y)));

        // A size set by hand replaces the one worked out from the region, even where the
        // proportions differ.
        sprite.Size = new Vector2(4, 4);
        Check.Near(new Vector3(4, 4, 0), Assert.Single(Build().Views[0].Transparent).Mesh.Bounds.Size);
    }

    [IsolatedFact]
    public void Cameras_that_draw_into_images_come_first_then_the_screens_by_depth()
    {
        var top = NewCamera(Vector3.Zero, Vector3.Zero);
        top.Depth = 5;
        var bottom = NewCamera(Vector3.Zero, Vector3.Zero);
        bottom.Depth = -1;
        var preview = NewCamera(Vector3.Zero, Vector3.Zero);
        // The highest depth of the three, yet this camera comes first: drawing into an image
        // outranks depth, since a screen view may show that image.
        preview.Depth = 10;
        preview.Target = new RenderImage(256, 128);

        var views = Build().Views;

        Assert.Equal([preview, bottom, top], views.Select(view => view.Camera));
        Assert.Equal(new Rect(0, 0, 256, 128), views[0].Viewport);
        Assert.Same(preview.Target, views[0].Target);
        Assert.Null(views[1].Target);
    }

    [IsolatedFact]
    public void The_sun_sees_the_near_view_and_its_fit_moves_only_by_whole_texels()
    {
        var camera = NewCamera(new Vector3(0, 3, -8), new Vector3(15, 0, 0));
        var landing = new Vector3(0.3f, 0, 12);
        var before = ShadowTexel(Build().Views[0], landing);
        Assert.InRange(before.X, 0, View.ShadowMapSize);
        Assert.InRange(before.Y, 0, View.ShadowMapSize);

        // The move is uneven so that a fit following the camera exactly would shift the fixed
        // landing point by a fraction of a texel. A whole shift leaves the point at the same place
        // within its texel, which keeps shadow edges from crawling as the camera moves.
        camera.Transform.Position += new Vector3(0.37f, 0.05f, 0.61f);
        var after = ShadowTexel(Build().Views[0], landing);

        var shift = after - before;
        Check.Near(new Vector2(MathF.Round(shift.X), MathF.Round(shift.Y)), shift, 0.01f);
    }

    [IsolatedFact]
    public void Building_a_frame_allocates_nothing_once_warm()
    {
        NewCamera(Vector3.Zero, Vector3.Zero);
        NewCamera(Vector3.Zero, Vector3.Zero).Target = new RenderImage(64, 64);
        List<MeshRenderer> boxes = [];
        // The boxes run from z = 40 down to z = 2, so nearest first is the reverse of the order
        // they are made in, and every third one is glass so that both lists have something to
        // sort.
        for (var i = 0; i < 20; i++)
            boxes.Add(
                Place(
                    $"box {i}",
                    new Vector3(i % 5 - 2, 0, 40 - i * 2),
                    i % 3 == 0 ? s_glass : Material.Default
                )
            );
        var frame = new DrawList();
        // The first frame makes the views and starts the coarser copies, and the second the store of spare ones.
        Drawing.Build(frame);
        // A copy finished between the warm-up and the measured build would change what is drawn
        // there, so all of them are waited for first.
        foreach (var box in boxes)
            WaitForCoarserCopies(box.Mesh!);
        Drawing.Build(frame);

        Check.AllocatesNothing(() => Drawing.Build(frame));
        Assert.Equal(2, frame.Views.Count);
    }

    [IsolatedFact]
    public void A_detailed_mesh_is_drawn_coarser_where_it_is_seen_small_once_made_and_shadows_take_a_coarser_one_still()
    {
        NewCamera(Vector3.Zero, Vector3.Zero).FarClip = 200f;
        var ball = Shapes.Sphere(0.5f, 64, Color.White);
        // Both renderers share one mesh, so a difference between the meshes drawn can come only
        // from the distance.
        foreach (var (name, z) in (ReadOnlySpan<(string, float)>)[("near", 2f), ("far", 40f)])
        {
            var renderer = NewObject(name).Add<MeshRenderer>();
            (renderer.Mesh, renderer.Transform.Position) = (ball, new Vector3(0, 0, z));
        }

        // Until its copy is made the mesh stands in for it, and no frame waits.
        Assert.All(Build().Views[0].Opaque, item => Assert.Same(ball, item.Mesh));
        WaitForCoarserCopies(ball);
        var view = Build().Views[0];

        var (near, far) = (view.Opaque[0].Mesh, view.Opaque[1].Mesh);
        Assert.Same(ball, near);
        Assert.InRange(far.IndexCount, 1, ball.IndexCount / 2);
        // This holds for the near ball too, although the view itself draws that one in full
        // detail.
        Assert.All(view.ShadowCasters, caster => Assert.True(caster.Mesh.IndexCount < ball.IndexCount));
    }

    /// <summary>The engine's thread runs the test, so the copies made aside are waited for here and not awaited.</summary>
    private static void WaitForCoarserCopies(Mesh mesh)
    {
        // Levels for which MakeCoarser returns null are dropped by OfType. The query is lazy: each
        // poll calls MakeCoarser again, up to the first level that is not finished, so the wait
        // relies on a repeated call handing back the work already begun.
        var making = Enumerable
            .Range(0, Mesh.CoarsestLevel + 1)
            .Select(mesh.MakeCoarser)
            .OfType<Task<Mesh>>();
        Assert.True(SpinWait.SpinUntil(() => making.All(task => task.IsCompleted), TimeSpan.FromSeconds(30)));
    }

    private Camera NewCamera(Vector3 position, Vector3 angles)
    {
        var camera = NewObject("Camera").Add<Camera>();
        // Only the first camera of a test becomes the main one; later ones leave Camera.Main as it
        // is.
        camera.IsMain = Camera.Main is null;
        camera.Transform.SetPose(position, Quaternion.FromEuler(angles));
        return camera;
    }

    /// <summary>
    /// Builds a new Mesh over the cube's arrays for each object instead of sharing s_cube, so that
    /// an item in a view can be traced to its object by mesh reference or by name.
    /// </summary>
    private MeshRenderer Place(string name, Vector3 position, Material? material = null)
    {
        var renderer = NewObject(name).Add<MeshRenderer>();
        renderer.Mesh = new Mesh(s_cube.Positions, s_cube.Normals, s_cube.Colors, s_cube.Indices)
        {
            Name = name,
        };
        renderer.Material = material ?? Material.Default;
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// Fills a new list on each call, so a view kept from an earlier build is not overwritten by a
    /// later one. The allocation test holds on to a single list instead, because reuse is what it
    /// measures.
    /// </summary>
    private static DrawList Build()
    {
        var frame = new DrawList();
        Drawing.Build(frame);
        return frame;
    }

    /// <summary>
    /// Gives the place of a world point in the shadow map, in texels: -1 to 1 becomes 0 to
    /// ShadowMapSize. There is no division by W, as the sun's projection is taken to be parallel. A
    /// depth outside 0 to 1 fails here, before any comparison.
    /// </summary>
    private static Vector2 ShadowTexel(View view, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ShadowMatrix);
        Assert.InRange(clip.Z, 0f, 1f);
        return (clip.AsVector2() + Vector2.One) / 2f * View.ShadowMapSize;
    }
}
