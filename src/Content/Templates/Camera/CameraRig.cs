using Game;

namespace Content;

/// <summary>
/// The follow camera of every riding scene, to drop into a scene whole: the main camera and its brain, the orbiting
/// gameplay camera, the point it follows, the drag area that orbits it and the speed lines.
/// </summary>
public static class CameraRig
{
    private const float PivotHeight = 2f; // metres above the rider's feet
    private const int StreakCount = 26;
    private const int SwipeOrder = -20; // below every screen of the game
    private const int SpeedLinesOrder = -10;

    private static readonly Sprite s_streak = new(new PixelTexture(16, 128, PaintStreak));

    public static Template Rig { get; } = new("Camera rig", Build);

    private static void Build(SceneObject root)
    {
        // Above the rider's head, so the rider rides in the lower third with the way ahead above it.
        var pivot = root.AddChild("Camera pivot", new Vector3(0f, PivotHeight, 0f));
        pivot.Add(new CameraPivot { _offset = new Vector3(0f, PivotHeight, 0f) });

        var rest = new Vector3(0f, PivotHeight + 2f, -6.5f);
        var main = root.AddChild("Main camera", rest);
        main.Add(
            new Camera
            {
                IsMain = true,
                NearClip = 0.1f,
                FarClip = 100f,
            }
        );
        var brain = main.Add(new CameraBrain());
        main.Add<AudioListener>();

        var gameplay = root.AddChild("Gameplay camera", rest);
        var orbit = gameplay.Add(
            new FreeLookCamera
            {
                Follow = pivot.Transform,
                LookAt = pivot.Transform,
                FieldOfView = 60f,
                NearClip = 0.1f,
                FarClip = 100f,
                // Above and behind, looking a little down the way ahead; drags move it between the three rings.
                TopOrbit = new Orbit(5.5f, 4f),
                MiddleOrbit = new Orbit(2f, 6.5f),
                BottomOrbit = new Orbit(0.3f, 5f),
                PositionDamping = 0.2f,
            }
        );

        root.AddChild("Follow").Add(new CameraFollow { _vCam = orbit });
        var speedLines = SpeedLinesCanvas(root);
        root.AddChild("Manager")
            .Add(
                new CameraManager
                {
                    _brain = brain,
                    _gameplayCam = gameplay,
                    _vfxSpeed = speedLines,
                }
            );
        SwipeArea(root);
    }

    /// <summary>A clear screen-wide area under every other screen: a drag that no button takes orbits the camera.</summary>
    private static void SwipeArea(SceneObject root)
    {
        var canvas = root.AddChild("Swipe", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = SwipeOrder });
        canvas.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        var area = Stretch(canvas.AddChild("Area"));
        area.Add(new Image { Color = Color.Clear });
        area.Add(new CameraSwipeControl());
    }

    private static SceneObject SpeedLinesCanvas(SceneObject root)
    {
        var canvas = root.AddChild("Speed lines", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = SpeedLinesOrder });
        canvas.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        canvas.Add(new CanvasGroup { BlocksPointer = false });
        var field = Stretch(canvas.AddChild("Field"));
        List<Image> streaks = [];
        for (var i = 0; i < StreakCount; i++)
        {
            var streak = field.AddChild($"Streak {i + 1}");
            streak.Rect.AnchorMin = streak.Rect.AnchorMax = new Vector2(0.5f);
            streak.Rect.SizeDelta = new Vector2(i % 3 == 0 ? 14f : 9f, 200f + i % 4 * 70f);
            streaks.Add(
                streak.Add(
                    new Image
                    {
                        Sprite = s_streak,
                        Color = Color.White.WithAlpha(0f),
                        IsPointerTarget = false,
                    }
                )
            );
        }
        field.Add(new SpeedLines { _streaks = streaks });
        canvas.Hide();
        return canvas;
    }

    private static SceneObject Stretch(SceneObject box)
    {
        (box.Rect.AnchorMin, box.Rect.AnchorMax, box.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        return box;
    }

    /// <summary>White, soft across, thin at the end that points to the middle and full at the end that leaves.</summary>
    private static uint[] PaintStreak()
    {
        const int width = 16;
        const int length = 128;
        var pixels = new uint[width * length];
        for (var y = 0; y < length; y++)
        {
            var along = (y + 0.5f) / length;
            var body = along * along * (3f - 2f * along) * Maths.Clamp01((1f - along) * 8f);
            for (var x = 0; x < width; x++)
            {
                var across = MathF.Abs((x + 0.5f) / width * 2f - 1f);
                var alpha = body * Maths.Clamp01((1f - across) * 2.5f);
                pixels[y * width + x] = Color.White.WithAlpha(alpha).Pack();
            }
        }
        return pixels;
    }
}
