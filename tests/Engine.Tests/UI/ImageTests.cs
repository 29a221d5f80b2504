/*
 * Checks images by the geometry they draw, not by their properties. Each test places an image on a
 * canvas, steps the host once and reads the resulting vertices and items from Frames. The bounding
 * box or single vertices show where the shape lies, while Area adds up its triangles and so
 * reveals gaps and overlaps that a bounding box would hide.
 */
namespace Engine.Tests;

public sealed class ImageTests : UITest
{
    /// <summary>
    /// Positions count from the bottom-left with Y upwards, so a fill from the top covers y from
    /// 100 to 200. A radial fill turns about the centre: a clockwise quarter from the top is the
    /// upper right square, the other way round it is the upper left, and a clockwise half from the
    /// bottom is the left side.
    /// </summary>
    [IsolatedTheory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, 0.3f, 0f, 0f, 60f, 200f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, 0.3f, 140f, 0f, 200f, 200f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, 0.5f, 0f, 100f, 200f, 200f)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, 0.25f, 100f, 100f, 200f, 200f)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, false, 0.25f, 0f, 100f, 100f, 200f)]
    [InlineData(FillMethod.Radial, FillOrigin.Bottom, true, 0.5f, 0f, 0f, 100f, 200f)]
    public void A_filled_image_covers_the_part_its_fill_gives(
        FillMethod method,
        FillOrigin origin,
        bool clockwise,
        float amount,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        var canvas = Screen();
        Box(canvas, "fill", 0, 0, 200, 200)
            .Add(
                new Image
                {
                    Kind = ImageKind.Filled,
                    FillMethod = method,
                    FillOrigin = origin,
                    FillClockwise = clockwise,
                    FillAmount = amount,
                }
            );
        Host.Step();

        var covered = Frames.Extent(null);
        Check.Near(new Vector2(minX, minY), covered.Min, 0.01f);
        Check.Near(new Vector2(maxX, maxY), covered.Max, 0.01f);
        // For the quarter fill this is 200 × 200 × 0.25 = 10000, the same as its 100 by 100
        // bounding box, so the box must be filled completely and once.
        Assert.Equal(200f * 200f * amount, Area(), 1);
    }

    [IsolatedFact]
    public void A_sliced_image_keeps_its_rim_and_stretches_its_middle()
    {
        var canvas = Screen();
        var border = UISprites.CornerRadius;
        Box(canvas, "panel", 0, 0, 300, 100)
            .Add(new Image { Sprite = UISprites.Rounded, Kind = ImageKind.Sliced });
        // Two rims share a width of 30, so each can take 15 at the most. They meet at x = 400 +
        // 15, and the same 15 applies upwards, which gives the vertex looked for at (415, 15).
        Box(canvas, "thin", 400, 0, 30, 100)
            .Add(new Image { Sprite = UISprites.Rounded, Kind = ImageKind.Sliced });
        Host.Step();

        var corners = Frames
            .Vertices.Where(vertex => vertex.Position == new Vector2(border, border))
            .ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(corners);
        // The inner corner must show the texel at the same distance from the texture's edge, so
        // the rim is drawn without stretching.
        var textureBorder = (float)border / UISprites.Rounded.Texture.Width;
        Assert.All(corners, corner => Check.Near(new Vector2(textureBorder), corner.UV));
        Assert.Contains(Frames.Vertices, vertex => vertex.Position == new Vector2(415f, 15f));
        Assert.Equal(300f * 100f + 30f * 100f, Area(), 1);
    }

    [IsolatedFact]
    public void An_object_view_draws_its_objects_into_an_image_as_large_as_it_is_shown()
    {
        // On this screen a canvas unit is two thirds of a pixel: the 600 by 300 box becomes an
        // image of 400 by 200.
        var canvas = Screen(1280, 720);
        var box = Box(canvas, "preview", 0, 0, 600, 300);
        var raw = box.Add<RawImage>();
        var view = box.Add<ObjectView>();
        var shown = NewObject("Rider").Transform;
        shown.Position = new Vector3(1000f);
        view.Add(shown);
        Host.Step();

        Assert.Same(view.Image, raw.Texture);
        Assert.Same(view.Image, view.Camera!.Target);
        Assert.Equal((400, 200), (view.Image!.Width, view.Image.Height));
        Assert.Equal(new Vector2(400f, 200f), view.Camera.PixelSize);
        // The camera looks at the object's position plus LookOffset, so that point must land in
        // the middle of the image, at (200, 100).
        var seen = view.Camera.ToScreen(shown.Position + view.LookOffset);
        Check.Near(new Vector2(200f, 100f), seen.AsVector2(), 0.01f);
        Assert.Same(view.Image, Frames.Items.Single().Texture);
    }

    /// <summary>The area of the triangles drawn.</summary>
    private float Area()
    {
        var area = 0f;
        // Takes the vertices three by three as separate triangles. Half the absolute cross product
        // of two sides is the area whichever way the corners run: (0, 0), (200, 0), (200, 200)
        // gives 40000 / 2 = 20000. Overlapping triangles count twice.
        for (var i = 0; i + 2 < Frames.Vertices.Count; i += 3)
        {
            var (a, b, c) = (
                Frames.Vertices[i].Position,
                Frames.Vertices[i + 1].Position,
                Frames.Vertices[i + 2].Position
            );
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }
}
