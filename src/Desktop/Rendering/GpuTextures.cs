/*
 * Turns engine textures into GPU textures on first request and hands back the same copy
 * afterwards. Get sends render images to Target, which pairs a texture with a framebuffer, and the
 * rest to Painted, which uploads pixels once. Both kinds share one GpuCopies table, which calls
 * Release when a copy is dropped, so EndFrame has to run once a frame for idle copies to go.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>The GPU copies of textures and the framebuffers of render images, made when first used.</summary>
internal sealed unsafe class GpuTextures
{
    private readonly GpuCopies<Engine.Texture, Entry> _copies = new(Release);

    public int Count => _copies.Count;

    /// <summary>The texture to sample, for a painted texture or a render image.</summary>
    public Texture2D Get(Engine.Texture texture) =>
        texture is RenderImage image ? Target(image).Texture : Painted(texture);

    /// <summary>The framebuffer of a render image, remade when the image changes size.</summary>
    public RenderTexture2D Target(RenderImage image)
    {
        // Clamped before the comparison as well as the creation, so a 0×0 image keeps its 1×1
        // target instead of being remade at each call.
        var (width, height) = (Math.Max(1, image.Width), Math.Max(1, image.Height));
        if (_copies.TryGet(image, out var entry) && (entry.Width, entry.Height) != (width, height))
        {
            // Removing also releases the old framebuffer; the null then leads into the creation
            // below.
            _copies.Remove(image);
            entry = null;
        }
        if (entry is null)
        {
            var target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            entry = new Entry(target.Texture, target, width, height);
            _copies.Add(image, entry);
        }
        // Never null here, since only Painted stores entries without a target and Get keeps render
        // images away from it.
        return entry.Target!.Value;
    }

    public void EndFrame() => _copies.EndFrame();

    public void Clear() => _copies.Clear();

    private Texture2D Painted(Engine.Texture texture)
    {
        if (!_copies.TryGet(texture, out var entry))
        {
            entry = new Entry(Upload(texture), null, texture.Width, texture.Height);
            _copies.Add(texture, entry);
        }
        return entry.Texture;
    }

    private static Texture2D Upload(Engine.Texture texture)
    {
        var (width, height) = (Math.Max(1, texture.Width), Math.Max(1, texture.Height));
        var pixels = texture is PixelTexture painted ? painted.Paint() : [];
        // The upload reads width × height pixels through a raw pointer, so a short array would be
        // overrun. With 10 pixels for 4×4, all 16 turn white; surplus pixels are ignored.
        if (pixels.Length < width * height)
        {
            Log.Warning($"{texture} has {pixels.Length} pixels for {width}×{height}; it shows white.");
            pixels = [.. Enumerable.Repeat(uint.MaxValue, width * height)];
        }
        uint id;
        fixed (uint* data = pixels)
            id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var uploaded = new Texture2D
        {
            Id = id,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        var repeats = texture is PixelTexture { Repeats: true };
        Raylib.SetTextureWrap(uploaded, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return uploaded;
    }

    private static void Release(Entry entry)
    {
        // Unloading a render texture frees its colour texture too, so that one is not unloaded
        // separately.
        if (entry.Target is { } target)
            Raylib.UnloadRenderTexture(target);
        else
            Rlgl.UnloadTexture(entry.Texture.Id);
    }

    private sealed record Entry(Texture2D Texture, RenderTexture2D? Target, int Width, int Height);
}
