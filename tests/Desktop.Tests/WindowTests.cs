using Isolation;

namespace Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class WindowTests
{
    private const int FramesBeforeCapture = 5;
    private const int MostFrames = 2000;
    private const float FarClip = 100f;
    private const int SceneChanges = 30;
    private const int FramesPerScene = 3;
    private const int PiecesPerScene = 12;

    private static readonly Color Right = Color.Hex(0xE8202A);
    private static readonly Color Up = Color.Hex(0x22C84A);
    private static readonly Color Haze = Color.Hex(0x2050F0);
    private static readonly Color Ink = Color.Hex(0xFF00FF);

    /// <summary>The corners of a two-by-two texture, bottom left, bottom right, top left and top right.</summary>
    private static readonly Color[] s_quarters =
    [
        Color.Hex(0xFF0000),
        Color.Hex(0x00FF00),
        Color.Hex(0x0000FF),
        Color.Hex(0xFFFF00),
    ];
    private static readonly Sky s_sky = new();

    private static Picture? s_picture;
    private static (Vector2 Right, Vector2 Up, Vector2 Near, Vector2 Far) s_expected;
    private static readonly List<(int Meshes, int Textures)> s_counts = [];

    [IsolatedFact]
    public void The_window_shows_the_world_the_right_way_up_under_a_sky_with_fog()
    {
        var data = RunWindow(new GameDefinition("Window test", [new Scene("Scene", BuildTestCard)]));

        Assert.True(File.Exists(Path.Combine(data, "BikeVorra", "game.log")));
        var picture = s_picture ?? throw new InvalidOperationException("No frame was read back.");
        var middle = new Vector2(picture.Width, picture.Height) / 2f;

        var right = Centre(picture, Right);
        var up = Centre(picture, Up);
        Assert.True(right.X > middle.X, $"Something at +x shows at {right}, left of the middle.");
        Assert.True(up.Y > middle.Y, $"Something at +y shows at {up}, below the middle.");
        Check.Near(s_expected.Right, right, 10f);
        Check.Near(s_expected.Up, up, 10f);

        // The sky runs from the zenith's colour at the top through the horizon's to the nadir's at the bottom.
        var (top, horizon, bottom) = (
            At(picture, middle.X, picture.Height - 1),
            At(picture, 20, middle.Y),
            At(picture, middle.X, 0)
        );
        Assert.True(Distance(top, s_sky.Zenith) < Distance(top, s_sky.Horizon), $"The top is {top.ToHex()}.");
        Assert.True(Distance(horizon, s_sky.Horizon) < 0.05f, $"The horizon is {horizon.ToHex()}.");
        Assert.True(
            Distance(bottom, s_sky.Nadir) < Distance(bottom, s_sky.Horizon),
            $"The bottom is {bottom.ToHex()}."
        );

        // The same glowing colour is itself close by and lost in the horizon's haze far off.
        var (near, far) = (
            At(picture, s_expected.Near.X, s_expected.Near.Y),
            At(picture, s_expected.Far.X, s_expected.Far.Y)
        );
        Assert.True(Distance(near, Haze) < 0.08f, $"The near box is {near.ToHex()}.");
        Assert.True(Distance(far, s_sky.Horizon) < 0.05f, $"The far box is {far.ToHex()}.");

        // The UI's image lies at the bottom left of the screen, its texture upright, with the label's text beside it.
        for (var i = 0; i < s_quarters.Length; i++)
        {
            var shown = At(picture, i % 2 == 0 ? 25 : 75, i < 2 ? 25 : 75);
            Assert.True(
                Distance(shown, s_quarters[i]) < 0.05f,
                $"Quarter {i} of the image is {shown.ToHex()}."
            );
        }
        var inked = 0;
        for (var y = 0; y < 100; y++)
        {
            for (var x = 100; x < 400; x++)
                inked += Distance(picture[x, y], Ink) < 0.1f ? 1 : 0;
        }
        Assert.InRange(inked, 500, 20000);
    }

    [IsolatedFact]
    public void The_GPU_copies_of_meshes_and_textures_stay_level_over_repeated_scene_changes()
    {
        RunWindow(
            new GameDefinition("Window test", [new Scene("A", BuildClutter), new Scene("B", BuildClutter)])
        );

        Assert.Equal(SceneChanges, s_counts.Count);
        // Each stretch of ten changes spans a sweep for released assets, so a leak shows as a rise between them.
        var (earlier, later) = (Peak(s_counts[10..20]), Peak(s_counts[20..]));
        Assert.True(
            later.Meshes <= earlier.Meshes + PiecesPerScene,
            $"Meshes rose from {earlier.Meshes} to {later.Meshes}."
        );
        Assert.True(
            later.Textures <= earlier.Textures + PiecesPerScene,
            $"Textures rose from {earlier.Textures} to {later.Textures}."
        );
        Assert.True(s_counts[^1].Meshes >= PiecesPerScene, "The scene's own meshes are not on the GPU.");
    }

    private static (int Meshes, int Textures) Peak(List<(int Meshes, int Textures)> counts) =>
        (counts.Max(count => count.Meshes), counts.Max(count => count.Textures));

    /// <summary>Opens the real window on a game and waits for it to quit; returns the data folder's parent.</summary>
    private static string RunWindow(GameDefinition game)
    {
        using var screen = new VirtualScreen(1280, 720);
        var data = new TempFolder();
        VirtualScreen.SetVariable("XDG_DATA_HOME", data.Path);
        var errors = new List<string>();
        void Keep(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }
        Log.Written += Keep;
        var exitCode = DesktopHost.Run(game);
        Log.Written -= Keep;

        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        return data.Path;
    }

    private static void BuildTestCard(SceneObject root)
    {
        Sky.Current = s_sky;
        var camera = root.AddChild("Camera").Add<Camera>();
        (camera.IsMain, camera.FarClip) = (true, FarClip);
        var right = Glowing(root, Right, new Vector3(4, 0, 12));
        var up = Glowing(root, Up, new Vector3(0, 3, 12));
        var near = Glowing(root, Haze, new Vector3(-4, -2.5f, 12));
        var far = Glowing(root, Haze, new Vector3(30, -18, 0.97f * FarClip), size: 8f);
        root.AddChild("Probe").Add(new CaptureProbe(camera, right, up, near, far));

        // Canvas units are 1.5 pixels, from a 1920 by 1080 layout on a 1280 by 720 window.
        var canvas = root.AddChild("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        var image = UIBoxes.Box(canvas, "Image", 0, 0, 150, 150);
        var pixels = s_quarters.Select(color => color.Pack()).ToArray();
        image.Add(new RawImage { Texture = new PixelTexture(2, 2, () => pixels) });
        UIBoxes
            .Box(canvas, "Label", 160, 0, 440, 150)
            .Add(
                new Label
                {
                    Text = "Hello",
                    Size = 90f,
                    Color = Ink,
                }
            );
    }

    /// <summary>A scene of its own fresh meshes and textures, one of which passes the scenes back and forth.</summary>
    private static void BuildClutter(SceneObject root)
    {
        root.AddChild("Camera").Add<Camera>().IsMain = true;
        for (var i = 0; i < PiecesPerScene; i++)
        {
            var renderer = root.AddChild($"Piece {i}", new Vector3(i - 6, 0, 10)).Add<MeshRenderer>();
            renderer.Mesh = Shapes.Box(new Vector3(0.8f), Color.White);
            renderer.Material = new Material
            {
                Texture = new PixelTexture(2, 2, () => [uint.MaxValue, 0, 0, uint.MaxValue]),
            };
        }
        if (Scenes.Find<SceneProbe>() is null)
            root.AddChild("Probe").Add<SceneProbe>();
    }

    private static Vector3 Glowing(SceneObject root, Color color, Vector3 position, float size = 1.5f)
    {
        var renderer = root.AddChild(color.ToHex(), position).Add<MeshRenderer>();
        renderer.Mesh = Shapes.Box(new Vector3(size), color);
        renderer.Material = new Material { Glow = 1f };
        return position;
    }

    /// <summary>The middle of the pixels close to a colour.</summary>
    private static Vector2 Centre(Picture picture, Color color)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (Distance(picture[x, y], color) < 0.12f)
                    (sum, count) = (sum + new Vector2(x, y), count + 1);
            }
        }
        Assert.True(count > 100, $"Hardly any pixels are {color.ToHex()}.");
        return sum / count;
    }

    private static Color At(Picture picture, float x, float y) =>
        picture[Math.Clamp((int)x, 0, picture.Width - 1), Math.Clamp((int)y, 0, picture.Height - 1)];

    private static float Distance(Color a, Color b) =>
        Vector3.Distance(new Vector3(a.R, a.G, a.B), new Vector3(b.R, b.G, b.B));

    /// <summary>Reads back a frame once the window has settled, then quits.</summary>
    private sealed class CaptureProbe(Camera camera, params Vector3[] points) : Component
    {
        private int _frames;

        protected override void OnUpdate()
        {
            var host = DesktopHost.Current!;
            if (++_frames == FramesBeforeCapture)
            {
                var seen = points.Select(point => camera.ToScreen(point).AsVector2()).ToArray();
                s_expected = (seen[0], seen[1], seen[2], seen[3]);
                host.CaptureNextFrame();
            }
            if (host.Capture is not null || _frames > MostFrames)
            {
                s_picture = host.Capture;
                Application.Quit();
            }
        }
    }

    /// <summary>Changes scenes every few frames and notes what the renderer holds on the GPU at each change.</summary>
    private sealed class SceneProbe : Component
    {
        private int _frames;

        protected override void OnFirstFrame() => SceneObject.KeepAcrossScenes();

        protected override void OnUpdate()
        {
            if (_frames > MostFrames)
                Application.Quit();
            if (++_frames % FramesPerScene != 0)
                return;
            var renderer = (WindowRenderer)DesktopHost.Current!.Renderer!;
            // What the last scene held is garbage by now; collecting it here makes its release due at the next sweep.
            GC.Collect();
            s_counts.Add((renderer.Meshes.Count, renderer.Textures.Count));
            if (s_counts.Count == SceneChanges)
                Application.Quit();
            else
                Scenes.Load(s_counts.Count % 2);
        }
    }
}
