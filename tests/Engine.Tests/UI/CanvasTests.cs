/*
 * Checks how canvases are scaled to the screen, ordered, drawn and hit by the pointer. Each test
 * builds rects and images, and most then run Host.Step so that layout and drawing happen before
 * they read the drawn vertices from Frames and ask UISystem.HitTest what lies at a point. World
 * canvases are drawn into a camera's view instead of the overlay.
 */
namespace Engine.Tests;

public sealed class CanvasTests : UITest
{
    /// <summary>
    /// The scales follow from a reference of 1920 × 1080: 2560 / 1920 = 4/3 when matching width and
    /// 1080 / 1080 = 1 when matching height. Half way between is the geometric mean, √(4/3) ≈
    /// 1.1547, and not the plain average of 1.1667.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1280, 720, 0f, 2f / 3f)]
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(2560, 1080, 0f, 4f / 3f)]
    [InlineData(2560, 1080, 1f, 1f)]
    [InlineData(2560, 1080, 0.5f, 1.1547f)]
    public void The_scaler_fits_the_reference_layout_to_the_screen(
        int width,
        int height,
        float match,
        float scale
    )
    {
        var canvas = Screen(width, height, match);
        // A 200-unit square 50 units in from the top-right corner, and a bar stretched along the bottom.
        var corner = canvas.AddChild("Corner").Rect;
        (corner.AnchorMin, corner.AnchorMax, corner.Pivot) = (Vector2.One, Vector2.One, Vector2.One);
        (corner.SizeDelta, corner.AnchoredPosition) = (new Vector2(200f), new Vector2(-50f));
        corner.SceneObject.Add<Image>();
        var bar = canvas.AddChild("Bar").Rect;
        (bar.AnchorMin, bar.AnchorMax) = (Vector2.Zero, new Vector2(1f, 0f));
        (bar.SizeDelta, bar.Pivot) = (new Vector2(-100f, 40f), Vector2.Zero);
        bar.AnchoredPosition = new Vector2(50f, 0f);
        Host.Step();

        Assert.Equal(scale, canvas.Get<Canvas>()!.ScaleFactor, 3);
        Check.Near(new Vector2(width, height) / scale, canvas.Rect.Size, 0.01f);
        // On a stretched axis SizeDelta is added to the parent's width, so −100 leaves the bar 100
        // units narrower than the canvas.
        Assert.Equal(width / scale - 100f, bar.Size.X, 2);
        // The bar has no Image, so the extent of what was drawn is that of the corner square
        // alone.
        var cornerOnScreen = Frames.Extent(null);
        Check.Near(new Vector2(width, height) - new Vector2(50f * scale), cornerOnScreen.Max, 0.01f);
        Check.Near(new Vector2(200f * scale), cornerOnScreen.Size, 0.01f);
        Assert.Same(corner.SceneObject.Get<Image>(), UISystem.HitTest(cornerOnScreen.Center));
        Assert.Equal(cornerOnScreen, UISystem.ScreenRect(corner));
    }

    /// <summary>
    /// FitsReference overrides MatchHeight. At 800 × 600 the width gives 0.417 and the height
    /// 0.556; the smaller one keeps the whole reference layout on the screen.
    /// </summary>
    [Fact]
    public void A_scaler_that_fits_the_reference_takes_the_smaller_scale_of_the_two()
    {
        var scaler = new CanvasScaler { MatchHeight = 1f, FitsReference = true };

        Assert.Equal(2f / 3f, scaler.ScaleFor(new Vector2(1280f, 720f)), 4);
        Assert.Equal(1f, scaler.ScaleFor(new Vector2(2560f, 1080f)), 4);
        Assert.Equal(800f / 1920f, scaler.ScaleFor(new Vector2(800f, 600f)), 4);
        Assert.Equal(720f / 1920f, scaler.ScaleFor(new Vector2(720f, 1280f)), 4);
    }

    [IsolatedFact]
    public void Canvases_draw_by_sort_order_and_the_higher_one_takes_the_pointer()
    {
        var front = Screen();
        var back = NewObject("Back", new RectTransform());
        back.Add(new Canvas { SortOrder = 5 });
        var frontImage = Box(front, "Front image", 0, 0, 100, 100)
            .Add(new Image { Color = Color.Hex(0xFF0000) });
        var backImage = Box(back, "Back image", 50, 50, 100, 100)
            .Add(new Image { Color = Color.Hex(0x00FF00) });
        front.Get<Canvas>()!.SortOrder = 9;
        Host.Step();

        // The point (75, 75) lies in both boxes, which overlap from 50 to 100, while (140, 140)
        // below lies only in the back one.
        Assert.Same(frontImage, UISystem.HitTest(new Vector2(75f)));
        // Vertices are in drawing order, so the lower canvas comes first and the higher one last,
        // on top.
        Assert.Equal(Color.Hex(0x00FF00), Frames.Vertices[0].Color);
        Assert.Equal(Color.Hex(0xFF0000), Frames.Vertices[^1].Color);
        Assert.Same(backImage, UISystem.HitTest(new Vector2(140f)));

        // A canvas inside the back one that sorts itself rises above the front, and keeps its outer group's fade.
        back.Add(new CanvasGroup { Alpha = 0.5f });
        var risen = back.AddChild("Risen");
        (risen.Rect.AnchorMin, risen.Rect.AnchorMax, risen.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        risen.Add(new Canvas { OverridesSorting = true, SortOrder = 20 });
        var risenImage = Box(risen, "Risen image", 0, 0, 100, 100).Add<Image>();
        Host.Step();
        Assert.Same(risenImage, UISystem.HitTest(new Vector2(75f)));
        Assert.Equal(Color.White.WithAlpha(0.5f), Frames.Vertices[^1].Color);
        // Seven from the end is past the risen image's own vertices, so this one belongs to the
        // front image, now second from the top.
        Assert.Equal(Color.Hex(0xFF0000), Frames.Vertices[^7].Color);
    }

    [IsolatedFact]
    public void A_world_canvas_is_drawn_into_its_cameras_view_and_hit_along_its_rays()
    {
        Host.Display = new Display(1280, 720);
        var camera = NewObject("Camera").Add(new Camera { IsMain = true });
        var board = NewObject("Board", new RectTransform());
        board.Add(new Canvas { Mode = CanvasMode.World, Camera = camera });
        board.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        // At 0.01 m a unit, the 400 × 200 board measures 4 × 2 m.
        board.Transform.LocalScale = new Vector3(0.01f);
        board.Rect.SizeDelta = new Vector2(400f, 200f);
        var box = Box(board, "Box", 0, 0, 100, 100);
        (box.Rect.AnchorMin, box.Rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        var image = box.Add<Image>();
        Host.Step();

        // The box spans 0..100 units from the board's centre, so 0..1 m right of and above the camera's axis.
        var onBox = camera.ToScreen(new Vector3(0.5f, 0.5f, 10f)).AsVector2();
        Assert.Same(image, UISystem.HitTest(onBox));
        // This point is still on the board but left of the box. The board has no image of its own,
        // so nothing is hit.
        Assert.Null(UISystem.HitTest(camera.ToScreen(new Vector3(-0.5f, 0.5f, 10f)).AsVector2()));

        // A separate draw list with only this camera's view shows where Emit puts a world canvas.
        var frame = new DrawList();
        frame.Views.Add(new View { Camera = camera });
        UISystem.Emit(frame);
        var batch = frame.Views[0].WorldUI;
        Assert.Single(batch.Items);
        Assert.Equal(board.Transform.Matrix, batch.Items[0].Transform);
        // Vertices stay in canvas units, 100 and not 1 m; the board's matrix travels with the item
        // to place them in the world.
        Check.Near(new Vector2(100f), batch.Vertices[2].Position);
        Assert.Empty(frame.Overlay.Items);
    }
}
