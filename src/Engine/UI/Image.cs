/*
 * Paints a sprite or a flat colour into the triangle batch that Paint opens and closes around one
 * of three painters, and tells layouts the sprite's pixel size as its preferred size. Paint turns
 * the sprite's region into texture coordinates once, then hands the rectangle, those coordinates
 * and the tinted colour to the sliced, filled or plain path. Nothing is kept between calls, so a
 * property change shows at the next Paint.
 */
namespace Engine;

/// <summary>A sprite, or a plain colour when it has none, drawn over its rectangle.</summary>
public sealed class Image : Graphic, ILayoutSource
{
    [Content]
    public Sprite? Sprite { get; set; }

    [Content]
    public ImageKind Kind { get; set; }

    [Content]
    public FillMethod FillMethod { get; set; }

    [Content]
    public FillOrigin FillOrigin { get; set; }

    /// <summary>The part shown by a filled image, from 0 to 1.</summary>
    [Content]
    public float FillAmount { get; set; } = 1f;

    /// <summary>Whether a radial fill turns clockwise from its origin.</summary>
    [Content]
    public bool FillClockwise { get; set; } = true;

    /// <summary>Whether a simple or filled image keeps its sprite's shape, centred in the rectangle.</summary>
    [Content]
    public bool PreserveAspect { get; set; }

    float ILayoutSource.Min(int axis) => 0f;

    /// <summary>
    /// One sprite pixel asks for one canvas unit; without a sprite the image asks for no room and
    /// depends on other components or a LayoutElement for its size.
    /// </summary>
    float ILayoutSource.Preferred(int axis) =>
        Sprite is null ? 0f
        : axis == 0 ? Sprite.Region.Width
        : Sprite.Region.Height;

    float ILayoutSource.Flexible(int axis) => 0f;

    void ILayoutSource.Measure(int axis) { }

    internal override void Paint(UIPainter painter)
    {
        var rect = Rect.Rect;
        var color = Color * Tint;
        var (uvMin, uvMax) = SpriteUV();
        painter.BeginTriangles();
        // A sliced image with no sprite or no border has no rim to keep, so it falls through to
        // the single quad below. PreserveAspect has no effect on the nine quads.
        if (Kind == ImageKind.Sliced && Sprite is { Border: > 0f })
            PaintSliced(painter, rect, uvMin, uvMax, color);
        else
        {
            if (PreserveAspect)
                rect = Fitted(rect);
            if (Kind == ImageKind.Filled)
                PaintFilled(painter, rect, uvMin, uvMax, color);
            else
                painter.Quad(rect.Min, rect.Max, uvMin, uvMax, color);
        }
        painter.EndTriangles(Sprite?.Texture);
    }

    /// <summary>
    /// Divides the region's pixel corners by the texture's size: a region from x 32 to 64 in a
    /// texture 128 wide gives 0.25 to 0.5. Without a sprite the range is the whole 0 to 1.
    /// </summary>
    private (Vector2 Min, Vector2 Max) SpriteUV()
    {
        if (Sprite is null)
            return (Vector2.Zero, Vector2.One);
        var size = new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
        return (Sprite.Region.Min / size, Sprite.Region.Max / size);
    }

    /// <summary>
    /// Compares the two width-to-height ratios to find the side that limits the sprite. A 200 by
    /// 100 region in a 100 by 100 rectangle has aspect 2 against 1, so the width is kept and the
    /// height becomes 50, centred. Empty regions and flat rectangles return unchanged, which avoids
    /// dividing by zero.
    /// </summary>
    private Rect Fitted(Rect rect)
    {
        if (Sprite is not { Region: { Width: > 0f, Height: > 0f } region } || rect.Height <= 0f)
            return rect;
        var aspect = region.Width / region.Height;
        var size =
            rect.Width / rect.Height > aspect
                ? new Vector2(rect.Height * aspect, rect.Height)
                : new Vector2(rect.Width, rect.Width / aspect);
        return new Rect(rect.Center - size / 2f, size);
    }

    /// <summary>Nine quads: a sprite pixel is a canvas unit, and a rim too wide for the rectangle is shrunk to fit.</summary>
    private void PaintSliced(UIPainter painter, Rect rect, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var sprite = Sprite!;
        // The drawn rim is at most half the shorter side, so opposite rims meet but never cross: a
        // border of 20 in a 100 by 30 rectangle becomes 15. The texture rim below still uses the
        // full 20, so the corners are scaled down, not cropped.
        var border = MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2f);
        var uvBorder = new Vector2(
            sprite.Border / sprite.Texture.Width,
            sprite.Border / sprite.Texture.Height
        );
        Span<float> xs = [rect.X, rect.X + border, rect.Max.X - border, rect.Max.X];
        Span<float> ys = [rect.Y, rect.Y + border, rect.Max.Y - border, rect.Max.Y];
        Span<float> us = [uvMin.X, uvMin.X + uvBorder.X, uvMax.X - uvBorder.X, uvMax.X];
        Span<float> vs = [uvMin.Y, uvMin.Y + uvBorder.Y, uvMax.Y - uvBorder.Y, uvMax.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // A middle band that the rims have used up has no extent and is left out.
                if (xs[column] >= xs[column + 1] || ys[row] >= ys[row + 1])
                    continue;
                painter.Quad(
                    new(xs[column], ys[row]),
                    new(xs[column + 1], ys[row + 1]),
                    new(us[column], vs[row]),
                    new(us[column + 1], vs[row + 1]),
                    color
                );
            }
        }
    }

    private void PaintFilled(UIPainter painter, Rect rect, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var amount = Maths.Clamp01(FillAmount);
        if (amount <= 0f)
            return;
        if (FillMethod == FillMethod.Radial)
        {
            PaintRadial(painter, rect, uvMin, uvMax, color, amount);
            return;
        }
        // The same fractions cut both the rectangle and the texture range, so the sprite is
        // cropped, not squashed. An amount of 0.25 from the right gives min.X = 0.75 and shows the
        // sprite's last quarter.
        var (min, max) = (Vector2.Zero, Vector2.One);
        var axis = FillMethod == FillMethod.Horizontal ? 0 : 1;
        if (FillOrigin is FillOrigin.Right or FillOrigin.Top)
            min[axis] = 1f - amount;
        else
            max[axis] = amount;
        painter.Quad(
            rect.Min + min * rect.Size,
            rect.Min + max * rect.Size,
            Vector2.Lerp(uvMin, uvMax, min),
            Vector2.Lerp(uvMin, uvMax, max),
            color
        );
    }

    /// <summary>A fan from the centre to the edge, through each corner that the sweep passes.</summary>
    private void PaintRadial(
        UIPainter painter,
        Rect rect,
        Vector2 uvMin,
        Vector2 uvMax,
        Color color,
        float amount
    )
    {
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var turn = FillClockwise ? -1f : 1f;
        // Six is the most there can be: the start, four corners and the end.
        Span<float> stops = stackalloc float[6];
        var count = 0;
        stops[count++] = 0f;
        var half = rect.Size / 2f;
        for (var corner = 0; corner < 4; corner++)
        {
            var offset = new Vector2(corner is 0 or 3 ? half.X : -half.X, corner < 2 ? half.Y : -half.Y);
            var angle = Maths.Degrees(MathF.Atan2(offset.Y, offset.X));
            // The share of a full turn at which the sweep reaches this corner. In a square, from
            // the top and clockwise, the 45 degree corner gives (45 - 90) * -1 = 45, or 0.125. An
            // amount of 0.25 passes only that corner, so the fan has two triangles.
            var fraction = Maths.Wrap((angle - start) * turn, 360f) / 360f;
            if (fraction > 0f && fraction < amount)
                stops[count++] = fraction;
        }
        stops[count++] = amount;
        // Corners come in a fixed anticlockwise order from the top right, whatever the origin and
        // direction, so they must be sorted before neighbours can form triangles.
        stops[..count].Sort();
        var centre = rect.Center;
        var uvCentre = (uvMin + uvMax) / 2f;
        for (var i = 0; i + 1 < count; i++)
        {
            var from = EdgePoint(centre, half, start + turn * stops[i] * 360f);
            var to = EdgePoint(centre, half, start + turn * stops[i + 1] * 360f);
            painter.Vertex(centre, uvCentre, color);
            painter.Vertex(from, UV(from), color);
            painter.Vertex(to, UV(to), color);
        }

        Vector2 UV(Vector2 point) => Vector2.Lerp(uvMin, uvMax, (point - rect.Min) / rect.Size);
    }

    /// <summary>
    /// Follows a ray from the centre to whichever side it meets first. With half sizes 50 and 20, a
    /// 45 degree ray reaches the top after about 28.3 units, before the right side at 70.7. A ray
    /// almost parallel to a pair of sides takes no limit from them.
    /// </summary>
    private static Vector2 EdgePoint(Vector2 centre, Vector2 half, float degrees)
    {
        var direction = new Vector2(MathF.Cos(Maths.Radians(degrees)), MathF.Sin(Maths.Radians(degrees)));
        var reach = MathF.Min(
            MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue,
            MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue
        );
        return centre + direction * reach;
    }
}
