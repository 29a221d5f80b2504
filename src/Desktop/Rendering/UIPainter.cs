/*
 * Turns a batch's items into quads in rlgl's render batch, in the order the items are listed, so
 * later items land over earlier ones where depth does not decide. Draw sets the matrices, then for
 * each item the clip and either the triangle or the text path, and both paths place their vertices
 * through Corner. Matrices, scissor and shader uniforms act on queued quads only when the batch is
 * flushed, so each is changed only after what was queued before it is drawn. Font atlases are
 * finished on first use, which uploads a texture and so must happen on the drawing thread.
 */
using Raylib_cs;
using static Desktop.GLColor;
using Color = Engine.Color;

namespace Desktop;

/// <summary>
/// Draws the UI's batches, on the screen or placed in the world: triangles, plain or textured, and text from
/// distance-field atlases, each clipped to its rectangle.
/// </summary>
internal sealed class UIPainter : IDisposable
{
    private readonly GpuTextures _textures;
    private readonly Shader _text;
    private readonly int _spread;
    private readonly int _outlineWidth;
    private readonly int _outlineColor;
    private readonly Dictionary<Engine.Font, TextAtlas> _atlases = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Atlases begun on another thread and not yet drawn with; the first text in a font takes its
    /// entry out, and the result moves to _atlases.
    /// </summary>
    private readonly Dictionary<Engine.Font, Func<TextAtlas>> _comingAtlases = new(
        ReferenceEqualityComparer.Instance
    );
    /// <summary>
    /// The scissor rectangle now in force, or null while the test is off; it must match GL's state,
    /// since SetClip skips equal values.
    /// </summary>
    private Rect? _clip;

    public UIPainter(GpuTextures textures)
    {
        _textures = textures;
        _text = Raylib.LoadShaderFromMemory(Shaders.ScreenVertex, Shaders.TextFragment);
        if (!Raylib.IsShaderValid(_text))
            throw new InvalidOperationException("the graphics driver cannot build the game's text shader");
        _spread = Raylib.GetShaderLocation(_text, "spread");
        _outlineWidth = Raylib.GetShaderLocation(_text, "outlineWidth");
        _outlineColor = Raylib.GetShaderLocation(_text, "outlineColor");
        // The first frame shows text: its atlas is made while the game starts.
        _comingAtlases[Engine.Font.Default] = TextAtlas.Begin(Engine.Font.Default);
    }

    /// <summary>
    /// The GpuTextures passed in stays with its owner. An atlas still in _comingAtlases has no
    /// texture to unload, as its upload waits for the function to be called.
    /// </summary>
    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
            atlas.Dispose();
        _atlases.Clear();
        Raylib.UnloadShader(_text);
    }

    /// <summary>Draws a batch whose positions <paramref name="view"/> and <paramref name="projection"/> take to clip space after each item's own transform.</summary>
    public void Draw(UIBatch batch, in Matrix4x4 view, in Matrix4x4 projection)
    {
        if (batch.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        foreach (var item in batch.Items)
        {
            SetClip(item.Clip);
            if (item.Kind == UIItemKind.Triangles)
                DrawTriangles(batch, item);
            else
                DrawText(batch, item);
        }
        // This flushes only if a clip was set, so the flush after it is what draws an unclipped
        // last item before the caller changes the matrices.
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Each triangle goes in as a quad whose last corner repeats its third: the batch keeps a texture only across draws
    /// of one kind, and text and the sky are drawn as quads.
    /// </summary>
    private void DrawTriangles(UIBatch batch, in UIItem item)
    {
        Rlgl.SetTexture(item.Texture is { } texture ? _textures.Get(texture).Id : Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        // One or two vertices left over are dropped: a count of 7 draws two triangles.
        for (var i = item.First; i + 3 <= item.First + item.Count; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(4);
            for (var corner = i; corner < i + 4; corner++)
            {
                // With i at 6 the corners read vertices 6, 7, 8 and 8, so the quad's second half
                // has no area.
                var vertex = batch.Vertices[Math.Min(corner, i + 2)];
                Corner(item, vertex.Position, vertex.UV, vertex.Color);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawText(UIBatch batch, in UIItem item)
    {
        var style = item.Text;
        if (style.Font is null || style.Size <= 0f)
            return;
        if (!_atlases.TryGetValue(style.Font, out var atlas))
            _atlases[style.Font] = atlas = _comingAtlases.Remove(style.Font, out var coming)
                ? coming()
                : new TextAtlas(style.Font);
        Rlgl.DrawRenderBatchActive();
        var outline = style.Outline > 0f ? style.OutlineColor : Color.Clear;
        Raylib.SetShaderValue(_text, _spread, TextAtlas.Spread, ShaderUniformDataType.Float);
        // The outline becomes ems, capped just inside the field's reach: 2 at size 20 gives 0.1,
        // while 8 would give 0.4 and is held to 0.19.
        Raylib.SetShaderValue(
            _text,
            _outlineWidth,
            MathF.Min(style.Outline / style.Size, TextAtlas.Spread * 0.95f),
            ShaderUniformDataType.Float
        );
        Raylib.SetShaderValue(_text, _outlineColor, ToVector(outline), ShaderUniformDataType.Vec4);
        Raylib.BeginShaderMode(_text);
        Rlgl.SetTexture(atlas.Texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var i = item.First; i < item.First + item.Count; i++)
        {
            var placed = batch.Glyphs[i];
            var color = placed.Color * style.Color;
            // Spaces end here; pens are already placed, so skipping one moves nothing.
            if (!atlas.TryGet(placed.Codepoint, out var glyph))
                continue;
            Rlgl.CheckRenderBatchLimit(4);
            var (min, max) = (placed.Pen + glyph.Min * style.Size, placed.Pen + glyph.Max * style.Size);
            Corner(item, new(min.X, min.Y), new(glyph.UVMin.X, glyph.UVMin.Y), color);
            Corner(item, new(max.X, min.Y), new(glyph.UVMax.X, glyph.UVMin.Y), color);
            Corner(item, new(max.X, max.Y), new(glyph.UVMax.X, glyph.UVMax.Y), color);
            Corner(item, new(min.X, max.Y), new(glyph.UVMin.X, glyph.UVMax.Y), color);
        }
        Rlgl.End();
        // Must come before the next text item sets its own outline in the same uniforms.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
    }

    /// <summary>One corner of the batch's plane, placed by its item's transform.</summary>
    private static void Corner(in UIItem item, Vector2 position, Vector2 uv, Color color)
    {
        var placed = Vector3.Transform(new Vector3(position, 0), item.Transform);
        Rlgl.Color4ub(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(placed.X, placed.Y, placed.Z);
    }

    private void SetClip(Rect? clip)
    {
        if (clip == _clip)
            return;
        Rlgl.DrawRenderBatchActive();
        _clip = clip;
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        Rlgl.EnableScissorTest();
        // The rectangle is in the target's pixels from its bottom left, untouched by the item's
        // transform. A negative size becomes 0, which hides the item, where GL would reject it.
        Rlgl.Scissor(
            (int)MathF.Floor(rect.X),
            (int)MathF.Floor(rect.Y),
            (int)MathF.Ceiling(MathF.Max(rect.Width, 0)),
            (int)MathF.Ceiling(MathF.Max(rect.Height, 0))
        );
    }
}
