namespace Vessa;

/// <summary>Sizes, scales and texture coordinates of a sprite. Our sprites are never trimmed, so a region has no offset.</summary>
public static class ExtensionsSprite
{
    public static float GetWidth(this Sprite sprite) => sprite.Bounds.Size.X;

    public static float GetHeight(this Sprite sprite) => sprite.Bounds.Size.Y;

    /// <summary>The scale that shows the sprite at a size; keeping its aspect, the larger of the two on both axes.</summary>
    public static Vector3 GetScale(
        this Sprite sprite,
        float desireWidth,
        float desireHeight,
        bool preserveAspect
    )
    {
        var size = sprite.Bounds.Size;
        var (x, y) = (desireWidth / size.X, desireHeight / size.Y);
        if (preserveAspect)
            x = y = MathF.Max(x, y);
        return new Vector3(x, y, 1f);
    }

    public static Vector3 GetScale(this Sprite sprite, Vector2 desireSize, bool preserveAspect) =>
        sprite.GetScale(desireSize.X, desireSize.Y, preserveAspect);

    /// <summary>The region's bottom left and size as fractions of the texture; zero for no sprite.</summary>
    public static void GetUVs(this Sprite? sprite, out Vector2 uv0, out Vector2 uvSize)
    {
        if (sprite is null)
        {
            (uv0, uvSize) = (default, default);
            return;
        }
        var texture = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        (uv0, uvSize) = (sprite.Region.Min / texture, sprite.Region.Size / texture);
    }

    /// <summary>The region's edges as fractions of the texture, exchanged on a flipped axis; zero for no sprite.</summary>
    public static void GetUVs(
        this Sprite? sprite,
        out float uvLeft,
        out float uvTop,
        out float uvRight,
        out float uvBottom,
        bool flipX,
        bool flipY
    )
    {
        sprite.GetUVs(out var min, out var size);
        (uvLeft, uvBottom) = (min.X, min.Y);
        (uvRight, uvTop) = (uvLeft + size.X, uvBottom + size.Y);
        if (flipX)
            Swap(ref uvLeft, ref uvRight);
        if (flipY)
            Swap(ref uvTop, ref uvBottom);
    }

    /// <summary>The region's corners: bottom left, top left, bottom right, top right.</summary>
    public static void GetUVs(
        this Sprite? sprite,
        out Vector2 uv0,
        out Vector2 uv1,
        out Vector2 uv2,
        out Vector2 uv3
    )
    {
        sprite.GetUVs(out var left, out var top, out var right, out var bottom, false, false);
        (uv0, uv1, uv2, uv3) = (new(left, bottom), new(left, top), new(right, bottom), new(right, top));
    }

    public static void Swap(ref float a, ref float b) => (a, b) = (b, a);

    /// <summary>The pivot as a fraction of the size, from (0, 0) bottom left.</summary>
    public static Vector2 NormalizedPivot(this Sprite sprite)
    {
        var bounds = sprite.Bounds;
        return new Vector2(0.5f) - bounds.Center.AsVector2() / bounds.Size.AsVector2();
    }

    /// <summary>Shifts the edges of a quad so that the sprite's pivot, not its centre, sits at the origin.</summary>
    public static void FixPosByPivot(
        this Sprite sprite,
        ref float left,
        ref float top,
        ref float right,
        ref float bottom,
        bool flipX,
        bool flipY
    )
    {
        var pivot = sprite.NormalizedPivot();
        var shiftX = (right - left) * (flipX ? pivot.X - 0.5f : 0.5f - pivot.X);
        var shiftY = (top - bottom) * (flipY ? pivot.Y - 0.5f : 0.5f - pivot.Y);
        (left, right) = (left + shiftX, right + shiftX);
        (top, bottom) = (top + shiftY, bottom + shiftY);
    }

    /// <summary>The height that keeps the sprite's aspect at a width.</summary>
    public static float GetFixedHeight(this Sprite sprite, float width) =>
        width / sprite.Bounds.Size.X * sprite.Bounds.Size.Y;

    /// <summary>The width that keeps the sprite's aspect at a height.</summary>
    public static float GetFixedWidth(this Sprite sprite, float height) =>
        height / sprite.Bounds.Size.Y * sprite.Bounds.Size.X;
}
