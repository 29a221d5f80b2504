/*
 * Gives UI tests a canvas on a display of known size, helpers that place boxes and buttons on it,
 * pointer input, and a renderer that records what was drawn. A test calls Screen first, since that
 * installs the display and the recording renderer in the host. It then adds widgets, drives the
 * pointer with Press, MoveTo and Release, which step the host themselves, and reads the result
 * from Frames.
 */
namespace Engine.Tests;

/// <summary>A screen canvas at a chosen resolution, boxes placed on it, and the frames it draws.</summary>
public abstract class UITest : EngineTest
{
    private protected FrameCapture Frames { get; } = new();

    private protected SceneObject Screen(int width = 1920, int height = 1080, float matchHeight = 0f)
    {
        // The display and the renderer go in before the canvas exists, so its first frame already
        // has this size and is recorded.
        Host.Display = new Display(width, height);
        Host.Renderer = Frames;
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        canvas.Add(new CanvasScaler { MatchHeight = matchHeight });
        return canvas;
    }

    /// <summary>A child placed by its bottom-left corner, in canvas units from its parent's bottom left.</summary>
    private protected static SceneObject Box(
        SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height
    ) => UIBoxes.Box(parent, name, x, y, width, height);

    private protected static Button AddButton(
        SceneObject parent,
        string name,
        float x,
        float y,
        float size,
        List<string> clicks
    )
    {
        var box = Box(parent, name, x, y, size, size);
        box.Add(new Image { Sprite = UISprites.Rounded, Kind = ImageKind.Sliced });
        var button = box.Add<Button>();
        button.Clicked.Add(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// The move and the key go in before the single step, so one frame sees the pointer both at its
    /// new place and down.
    /// </summary>
    private protected void Press(Vector2 at)
    {
        InputFeed.MovePointer(at);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        Host.Step();
    }

    /// <summary>
    /// The pointer goes to the target in one move; the frames only set how long it stays there, not
    /// a path toward it.
    /// </summary>
    private protected void MoveTo(Vector2 to, int frames = 1)
    {
        InputFeed.MovePointer(to);
        Host.Step(frames);
    }

    /// <summary>
    /// The pointer stays where Press or MoveTo last put it, so the release happens at that place.
    /// </summary>
    private protected void Release()
    {
        InputFeed.SetKey(Key.Pointer, isDown: false);
        Host.Step();
    }

    /// <summary>Keeps a copy of the screen's UI of the last frame drawn.</summary>
    private protected sealed class FrameCapture : IRenderer
    {
        public List<UIItem> Items { get; } = [];
        public List<UIVertex> Vertices { get; } = [];
        public List<GlyphPlacement> Glyphs { get; } = [];
        public DrawList? Last { get; private set; }

        public void Draw(DrawList frame)
        {
            // Clearing keeps the capacity of the lists, so once they have grown, recording a frame
            // of the same size allocates nothing. The allocation test depends on this, because the
            // recording runs inside its measured frames.
            Items.Clear();
            Vertices.Clear();
            Glyphs.Clear();
            Items.AddRange(frame.Overlay.Items);
            Vertices.AddRange(frame.Overlay.Vertices);
            Glyphs.AddRange(frame.Overlay.Glyphs);
            Last = frame;
        }

        /// <summary>The screen rectangle that the vertices of the triangles drawn with a texture cover.</summary>
        public Rect Extent(Texture? texture)
        {
            // The corners start inverted so that the first vertex sets both. Vertices at (10, 20)
            // and (30, 5) then give (10, 5) and (30, 20).
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var item in Items)
            {
                if (item.Kind != UIItemKind.Triangles || item.Texture != texture)
                    continue;
                for (var i = item.First; i < item.First + item.Count; i++)
                    (min, max) = (
                        Vector2.Min(min, Vertices[i].Position),
                        Vector2.Max(max, Vertices[i].Position)
                    );
            }
            return Rect.FromCorners(min, max);
        }
    }
}
