/*
 * Checks sprite measurements and texture coordinates, then the placing of UI rectangles on the
 * screen. The sprite tests share one static sprite and need only arithmetic on its region, pivot
 * and pixel density. The rectangle tests each build canvases through NewCanvas and compare results
 * in screen pixels, on a screen of 1280 by 720 whose centre is (640, 360).
 */
using Game;

namespace Vessa.Tests;

public sealed class RectAndSpriteTests : EngineTest
{
    // A 200 × 100 pixel region at (50, 20) of a 400 × 200 texture, 100 pixels a metre, pivot at a quarter across.
    private static readonly Sprite s_sprite = new(new PixelTexture(400, 200, () => []))
    {
        Region = new Rect(50, 20, 200, 100),
        Pivot = new Vector2(0.25f, 0.5f),
    };

    [Fact]
    public void A_sprite_measures_its_size_scale_and_pivot()
    {
        // 200 pixels at 100 a metre make 2 metres across, and 100 pixels make 1 metre up.
        Assert.Equal((2f, 1f), (s_sprite.GetWidth(), s_sprite.GetHeight()));
        // To fill 4 by 3 the sprite needs factors of 4 / 2 = 2 and 3 / 1 = 3. When the aspect is
        // preserved the larger factor serves for both, so the sprite covers the box and runs over
        // it to a width of 6.
        Assert.Equal(new Vector3(2, 3, 1), s_sprite.GetScale(4, 3, preserveAspect: false));
        Assert.Equal(new Vector3(3, 3, 1), s_sprite.GetScale(new Vector2(4, 3), preserveAspect: true));
        Check.Near(new Vector2(0.25f, 0.5f), s_sprite.NormalizedPivot());
        // Each helper gives the other side at the sprite's ratio of 2 to 1: a width of 6 goes with
        // a height of 3, and a height of 4 with a width of 8.
        Assert.Equal((3f, 8f), (s_sprite.GetFixedHeight(6), s_sprite.GetFixedWidth(4)));
    }

    /// <summary>
    /// The edges are the region over the texture size: 50 / 400 = 0.125, 250 / 400 = 0.625, 20 /
    /// 200 = 0.1 and 120 / 200 = 0.6. A flip swaps the two edges of its own axis and leaves the
    /// other pair alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.125f, 0.6f, 0.625f, 0.1f)]
    [InlineData(true, false, 0.625f, 0.6f, 0.125f, 0.1f)]
    [InlineData(false, true, 0.125f, 0.1f, 0.625f, 0.6f)]
    public void Texture_coordinates_cover_the_region_and_exchange_on_a_flip(
        bool flipX,
        bool flipY,
        float left,
        float top,
        float right,
        float bottom
    )
    {
        s_sprite.GetUVs(out var l, out var t, out var r, out var b, flipX, flipY);
        Assert.Equal((left, top, right, bottom), (l, t, r, b));
    }

    [Fact]
    public void Corners_and_a_missing_sprite_and_the_pivot_shift()
    {
        // The corners come out as bottom left, top left, bottom right, top right. Code that builds
        // a quad from them depends on that order.
        s_sprite.GetUVs(out var uv0, out var uv1, out var uv2, out var uv3);
        Assert.Equal(
            [new(0.125f, 0.1f), new(0.125f, 0.6f), new(0.625f, 0.1f), new(0.625f, 0.6f)],
            (Vector2[])[uv0, uv1, uv2, uv3]
        );
        ((Sprite?)null).GetUVs(out var origin, out var size);
        // A null sprite is accepted and gives zeros.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (origin, size));

        // The quad is 2 wide and centred. A pivot at 0.25 lies 0.25 short of the middle, so the
        // quad moves right by 0.25 * 2 = 0.5. The pivot is central in height, so top and bottom
        // stay.
        var (left, top, right, bottom) = (-1f, 0.5f, 1f, -0.5f);
        s_sprite.FixPosByPivot(ref left, ref top, ref right, ref bottom, flipX: false, flipY: false);
        Assert.Equal((-0.5f, 0.5f, 1.5f, -0.5f), (left, top, right, bottom));
        (left, right) = (-1f, 1f);
        // Flipping mirrors the pivot as well, so the same quad moves left by 0.5 instead.
        s_sprite.FixPosByPivot(ref left, ref top, ref right, ref bottom, flipX: true, flipY: false);
        Assert.Equal((-1.5f, 0.5f), (left, right));
    }

    [IsolatedFact]
    public void A_rectangle_is_sized_stretched_and_found_on_the_screen()
    {
        var canvas = NewCanvas();
        var rect = canvas.AddChild("Item").Rect;
        rect.SetWidth(300);
        rect.SetAnchoredPositionX(100);
        rect.TranslateY(50);

        // Only the width was set, so the height is still the 100 it started with.
        Assert.Equal(new Vector2(300, 100), rect.Size);
        // The offsets count from the centre of the canvas: 640 + 100 and 360 + 50.
        Assert.Equal(new Vector2(740, 410), rect.ToScreen());
        Assert.Equal(1f, rect.GetPixelPerUnit(), 4);

        // Stretching must also drop the earlier width and offsets, or the rectangle would not
        // match the screen exactly.
        rect.StretchByParent();
        Assert.Equal(new Rect(0, 0, 1280, 720), UISystem.ScreenRect(rect));
    }

    [IsolatedFact]
    public void A_rectangle_is_laid_over_four_screen_corners_and_over_a_box_in_the_world()
    {
        var rect = NewCanvas().AddChild("Marker").Rect;
        // Opposite corners (100, 100) and (500, 300) span 400 by 200. The corners are listed going
        // round the rectangle.
        rect.SetWorldCornors([new(100, 100), new(100, 300), new(500, 300), new(500, 100)]);
        Assert.Equal(new Rect(100, 100, 400, 200), UISystem.ScreenRect(rect));

        var before = rect.Size;
        // Three corners do not describe a rectangle, so the call leaves the size as it was.
        rect.SetWorldCornors([new(0, 0), new(0, 1), new(1, 1)]);
        Assert.Equal(before, rect.Size);

        var camera = NewObject("Camera").Add(new Camera { IsMain = true });
        // The box has no depth, so its corners are equally far from the camera and the projections
        // of Min and Max are the opposite corners of its image.
        var box = new Bounds(new Vector3(1, 0, 10), new Vector3(2, 2, 0));
        GameUtils.RectransformFitBounds(rect, box);
        var (min, max) = (camera.ToScreen(box.Min).AsVector2(), camera.ToScreen(box.Max).AsVector2());
        var shown = UISystem.ScreenRect(rect);
        Check.Near(min, shown.Min, 0.01f);
        Check.Near(max, shown.Max, 0.01f);
    }

    [IsolatedFact]
    public void The_gui_defaults_are_the_last_screen_canvas_and_the_main_camera()
    {
        NewCanvas();
        var last = NewCanvas();
        // The world canvas comes after both screen canvases and must still not be chosen. The
        // camera below that is not main plays the same part for the camera lookup.
        NewObject("World", new RectTransform()).Add(new Canvas { Mode = CanvasMode.World });
        NewObject("Other").Add(new Camera());
        var main = NewObject("Main").Add(new Camera { IsMain = true });
        // From z = -10, looking along z, the world origin falls in the middle of the screen. That
        // is pixel (640, 360) and an anchored position of zero.
        main.Transform.Position = new Vector3(0, 0, -10);

        UtilsGUI.Initialize();

        Assert.Same(last.Rect, UtilsGUI.Canvas);
        Assert.Same(main, UtilsGUI.Camera);
        Assert.Equal(new Vector2(640, 360), UtilsGUI.WorldToScreenPoint(Vector3.Zero));
        Assert.Equal(Vector2.Zero, UtilsGUI.WorldToAnchoredPoint(Vector3.Zero));
        Assert.Equal(new Vector3(0, 0, 1), UtilsGUI.RectTransformToRay(last.Rect).Direction);
    }

    /// <summary>
    /// Gives the object a RectTransform before the canvas is added, then runs one step before a
    /// test measures anything on it.
    /// </summary>
    private SceneObject NewCanvas()
    {
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        Host.Step();
        return canvas;
    }
}
