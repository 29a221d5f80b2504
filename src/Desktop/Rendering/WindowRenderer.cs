using Raylib_cs;
using static Desktop.GLColor;
using Color = Engine.Color;
using RayMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>
/// Draws the engine's frames into the window with our own shaders: sun and sky light with a shadow map, a gradient
/// sky, fog to the horizon and see-through meshes, with the UI over them and in the world by the
/// <see cref="UIPainter"/>.
/// </summary>
internal sealed unsafe class WindowRenderer : IRenderer, IDisposable
{
    /// <summary>Shares of the far clip where fog begins and where it hides everything.</summary>
    private const float FogStart = 0.35f;

    private const float FogEnd = 0.9f;

    /// <summary>How far out along the normal, in shadow texels, a surface looks up its shadow.</summary>
    private const float ShadowNormalTexels = 1.5f;

    /// <summary>Depth in the shadow map's 0 to 1 that a surface may lie behind the nearest caster and still be lit.</summary>
    private const float ShadowBias = 0.0006f;

    /// <summary>The share of the sky's light that the ground throws back up.</summary>
    private const float GroundBounce = 0.45f;

    /// <summary>The sky's depth in GL's clip space of -1 to 1: behind everything but the last sliver before the far clip, which fog hides.</summary>
    private const float SkyDepth = 0.99999f;

    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Takes the engine's clip depth of 0 to 1 to GL's -1 to 1, for row vectors.</summary>
    private static readonly Matrix4x4 s_toGLDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private readonly LitProgram _lit;
    private readonly LitProgram _litFlat;
    private readonly Shader _depth;
    private readonly Shader _sky;
    private readonly Shader _smooth;
    private readonly SceneTarget _scene = new();
    private readonly ShadowBatch _shadowBatch = new();
    private readonly Action _drawShadowBatch;
    private readonly LitBatch _litBatch = new();
    private readonly Action<Engine.Material> _setBatchMaterial;
    private LitProgram? _program;
    private Engine.Material? _lastMaterial;
    private uint _lastTexture;
    private uint _sceneFramebuffer;
    private readonly uint _shadowFramebuffer;
    private readonly Texture2D _shadowMap;
    private readonly Locations _at;
    private readonly UIPainter _ui;
    private bool _isCaptureWanted;

    public WindowRenderer()
    {
        _lit = LitProgram.Load(isFlat: false);
        _litFlat = LitProgram.Load(isFlat: true);
        _depth = Raylib.LoadShaderFromMemory(Shaders.DepthVertex, Shaders.DepthFragment);
        _sky = Raylib.LoadShaderFromMemory(Shaders.ScreenVertex, Shaders.SkyFragment);
        _smooth = Raylib.LoadShaderFromMemory(Shaders.ScreenVertex, Shaders.SmoothFragment);
        if (!Raylib.IsShaderValid(_depth) || !Raylib.IsShaderValid(_sky) || !Raylib.IsShaderValid(_smooth))
            throw new InvalidOperationException("the graphics driver cannot build the game's shaders");
        _at = new Locations(_depth, _sky, _smooth);
        _drawShadowBatch = DrawShadowBatch;
        _setBatchMaterial = SetBatchMaterial;

        _shadowFramebuffer = Rlgl.LoadFramebuffer();
        _shadowMap = new Texture2D
        {
            Id = Rlgl.LoadTextureDepth(View.ShadowMapSize, View.ShadowMapSize, false),
            Width = View.ShadowMapSize,
            Height = View.ShadowMapSize,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(
            _shadowFramebuffer,
            _shadowMap.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!Rlgl.FramebufferComplete(_shadowFramebuffer))
            throw new InvalidOperationException("the graphics driver cannot draw a shadow map");
        _ui = new UIPainter(Textures);
    }

    public GpuMeshes Meshes { get; } = new();
    public GpuTextures Textures { get; } = new();

    /// <summary>The last frame read back after <see cref="CaptureNextFrame"/>.</summary>
    public Picture? Capture { get; private set; }

    public void CaptureNextFrame() => _isCaptureWanted = true;

    public void Draw(DrawList frame)
    {
        Raylib.BeginDrawing();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // The screen's cameras draw into an image of the window's size, which is smoothed onto the screen.
        var firstOnScreen = frame.Views.Find(static view => view.Target is null);
        var hasScreenViews = firstOnScreen is not null;
        _sceneFramebuffer = hasScreenViews ? _scene.For(width, height).Id : 0;
        Rlgl.EnableFramebuffer(_sceneFramebuffer);
        Rlgl.Viewport(0, 0, width, height);
        // A first view with a sky clears the picture itself.
        if (firstOnScreen is not { DrawsSky: true })
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
        }
        foreach (var view in frame.Views)
            DrawView(view, frame.ScreenSize);
        Rlgl.Viewport(0, 0, width, height);
        if (hasScreenViews)
            Smooth(_scene.For(width, height).Texture);
        var pixels = Matrix4x4.CreateOrthographicOffCenter(
            0,
            frame.ScreenSize.X,
            0,
            frame.ScreenSize.Y,
            -1,
            1
        );
        Rlgl.DisableDepthTest();
        _ui.Draw(frame.Overlay, Matrix4x4.Identity, pixels);
        if (_isCaptureWanted)
            ReadBack();
        Raylib.EndDrawing();
        Meshes.EndFrame();
        Textures.EndFrame();
        _shadowBatch.EndFrame();
        _litBatch.EndFrame();
    }

    public void Dispose()
    {
        Meshes.Clear();
        Textures.Clear();
        _ui.Dispose();
        Rlgl.UnloadFramebuffer(_shadowFramebuffer);
        _scene.Dispose();
        _shadowBatch.Dispose();
        _litBatch.Dispose();
        foreach (var shader in (Shader[])[_depth, _sky, _smooth])
            Raylib.UnloadShader(shader);
        _lit.Unload();
        _litFlat.Unload();
    }

    private void DrawView(View view, Vector2 screenSize)
    {
        DrawShadowMap(view);
        var size = view.Viewport.Size;
        if (view.Target is { } image)
            Rlgl.EnableFramebuffer(Textures.Target(image).Id);
        else
        {
            Rlgl.EnableFramebuffer(_sceneFramebuffer);
            size = screenSize;
        }
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);

        var background = view.Background;
        // An image has nothing beneath it but its own last frame: a view into one without a sky starts clear. A sky
        // covers every pixel, so its view clears the colours with the depth, which is quicker than sparing them.
        var keepsColour = !view.DrawsSky && background.A <= 0f && view.Target is null;
        if (view.DrawsSky)
            background = Color.Black;
        if (keepsColour)
        {
            // Clearing with the colours masked clears the depth alone.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            Rlgl.ClearColor(Byte(background.R), Byte(background.G), Byte(background.B), Byte(background.A));
            Rlgl.ClearScreenBuffers();
        }
        var projection = view.Projection * s_toGLDepth;
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.ViewMatrix));
        SetLighting(view, view.ViewMatrix * projection);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        // Our triangles run clockwise seen from the front, which GL calls its back.
        Rlgl.SetCullFace(CullFront);
        DrawLit(view.Opaque, isOpaque: true);
        // The sky goes in behind what is drawn, so that only the pixels that show it pay for its colour.
        if (view.DrawsSky)
        {
            Rlgl.DisableBackfaceCulling();
            DrawSky(view, projection);
            Rlgl.EnableBackfaceCulling();
        }
        Rlgl.DisableDepthMask();
        DrawLit(view.Transparent, isOpaque: false);
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.ViewMatrix));
        _ui.Draw(view.WorldUI, view.ViewMatrix, projection);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Copies the screen cameras' picture to the screen with its edges smoothed.</summary>
    private void Smooth(in Texture2D picture)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
        var texel = new Vector2(1f / picture.Width, 1f / picture.Height);
        Raylib.SetShaderValue(_smooth, _at.SmoothTexel, texel, ShaderUniformDataType.Vec2);
        DrawScreenQuad(_smooth, picture.Id, depth: 0f);
    }

    /// <summary>One quad over the whole target through a program, at a depth in GL's clip space of -1 to 1.</summary>
    private static void DrawScreenQuad(Shader shader, uint texture, float depth)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Raylib.BeginShaderMode(shader);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex3f(-1, -1, depth);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex3f(1, -1, depth);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex3f(1, 1, depth);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex3f(-1, 1, depth);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
    }

    private void DrawShadowMap(View view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_shadowFramebuffer);
        Rlgl.Viewport(0, 0, View.ShadowMapSize, View.ShadowMapSize);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        // The nearest depth to the sun is on a face that looks towards it, so a solid's faces that look away can be
        // left out, which halves what it fills. Open shapes go in with both sides, so that they throw shadows too.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        Rlgl.EnableShader(_depth.Id);
        Rlgl.SetUniformMatrix(_at.DepthViewProjection, Matrix4x4.Transpose(view.ShadowMatrix * s_toGLDepth));
        foreach (var item in view.ShadowCasters)
        {
            var mesh = Meshes.Get(item.Mesh);
            if (_shadowBatch.TryAdd(mesh, item.World, _drawShadowBatch))
                continue;
            Rlgl.SetUniformMatrix(_at.DepthModel, Matrix4x4.Transpose(item.World));
            if (!mesh.IsClosed)
                Rlgl.DisableBackfaceCulling();
            foreach (var piece in mesh.Pieces)
                DrawPiece(piece);
            Rlgl.EnableBackfaceCulling();
        }
        DrawShadowBatch();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    /// <summary>The batch's corners are already in the world.</summary>
    private void DrawShadowBatch()
    {
        Rlgl.SetUniformMatrix(_at.DepthModel, Matrix4x4.Identity);
        _shadowBatch.Draw();
    }

    /// <summary>The sky fills what is still at the far plane after the opaque meshes.</summary>
    private void DrawSky(View view, in Matrix4x4 projection)
    {
        var sky = view.Sky;
        var turnOnly = view.ViewMatrix with { M41 = 0, M42 = 0, M43 = 0 };
        Matrix4x4.Invert(turnOnly * projection, out var inverse);
        Raylib.SetShaderValueMatrix(_sky, _at.SkyInverse, Matrix4x4.Transpose(inverse));
        SetColor(_sky, _at.SkyZenith, sky.Zenith);
        SetColor(_sky, _at.SkyHorizon, sky.Horizon);
        SetColor(_sky, _at.SkyNadir, sky.Nadir);
        SetColor(_sky, _at.SkySunLight, sky.SunLight);
        Raylib.SetShaderValue(_sky, _at.SkySunDirection, sky.SunDirection, ShaderUniformDataType.Vec3);
        Rlgl.DisableDepthMask();
        // Just short of the far plane, so that GL's "less" depth test passes it only where nothing is drawn.
        DrawScreenQuad(_sky, Rlgl.GetTextureIdDefault(), SkyDepth);
        Rlgl.EnableDepthMask();
    }

    private void SetLighting(View view, in Matrix4x4 viewProjection)
    {
        var sky = view.Sky;
        var groundLight = Color.Lerp(sky.Nadir, sky.SkyLight, 0.5f) * GroundBounce;
        var fog = new Vector2(FogStart, FogEnd) * view.FarClip;
        // The world's size of a shadow texel follows from the sun's view, whose x axis spans two radii.
        var worldTexel =
            2f
            / new Vector3(view.ShadowMatrix.M11, view.ShadowMatrix.M21, view.ShadowMatrix.M31).Length()
            / View.ShadowMapSize;
        foreach (var program in (LitProgram[])[_lit, _litFlat])
            program.SetLighting(
                view,
                viewProjection,
                groundLight,
                fog,
                worldTexel * ShadowNormalTexels,
                ShadowBias
            );
    }

    /// <summary>
    /// Draws meshes with the lit programs, the flat one for flat meshes without a texture: a draw sets its placement,
    /// and its program and material only where those differ from the draw before. Opaque meshes that a batch can take
    /// go first, a batch for each material, and the rest follow in order.
    /// </summary>
    private void DrawLit(List<MeshItem> items, bool isOpaque)
    {
        if (items.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(_shadowMap.Id);
        Rlgl.ActiveTextureSlot(0);
        (_program, _lastMaterial, _lastTexture) = (null, null, uint.MaxValue);
        var isBatched = false;
        if (isOpaque)
        {
            foreach (var item in items)
                isBatched |= _litBatch.TryAdd(Meshes.Get(item.Mesh), item.Material, item.World);
            if (isBatched)
                _litBatch.Draw(_setBatchMaterial);
        }
        foreach (var item in items)
        {
            var material = item.Material;
            var mesh = Meshes.Get(item.Mesh);
            if (isBatched && LitBatch.Takes(mesh, material))
                continue;
            Use(mesh.IsFlat && material.Texture is null ? _litFlat : _lit);
            SetMaterial(material);
            Matrix4x4.Invert(item.World, out var inverse);
            Rlgl.SetUniformMatrix(_program!.Model, Matrix4x4.Transpose(item.World));
            // The inverse transpose keeps normals square to surfaces under uneven scale; GL's side transposes it.
            Rlgl.SetUniformMatrix(_program.Normal, inverse);
            foreach (var piece in mesh.Pieces)
                DrawPiece(piece);
        }
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    /// <summary>A batch's corners are already in the world.</summary>
    private void SetBatchMaterial(Engine.Material material)
    {
        Use(_litFlat);
        SetMaterial(material);
        Rlgl.SetUniformMatrix(_litFlat.Model, Matrix4x4.Identity);
        Rlgl.SetUniformMatrix(_litFlat.Normal, Matrix4x4.Identity);
    }

    private void Use(LitProgram program)
    {
        if (program == _program)
            return;
        (_program, _lastMaterial) = (program, null);
        Rlgl.EnableShader(program.Shader.Id);
        var slots = stackalloc int[] { 0, 1 };
        Rlgl.SetUniform(program.Texture, &slots[0], (int)ShaderUniformDataType.Int, 1);
        Rlgl.SetUniform(program.ShadowMap, &slots[1], (int)ShaderUniformDataType.Int, 1);
    }

    private void SetMaterial(Engine.Material material)
    {
        if (ReferenceEquals(material, _lastMaterial))
            return;
        _lastMaterial = material;
        var program = _program!;
        var color = ToVector(material.Color);
        var (glow, gloss) = (material.Glow, material.Gloss);
        Rlgl.SetUniform(program.Diffuse, &color, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(program.Glow, &glow, (int)ShaderUniformDataType.Float, 1);
        Rlgl.SetUniform(program.Gloss, &gloss, (int)ShaderUniformDataType.Float, 1);
        var texture = material.Texture is { } image ? Textures.Get(image).Id : Rlgl.GetTextureIdDefault();
        if (texture != _lastTexture)
        {
            Rlgl.EnableTexture(texture);
            _lastTexture = texture;
        }
    }

    private static void DrawPiece(in RayMesh piece)
    {
        Rlgl.EnableVertexArray(piece.VaoId);
        Rlgl.DrawVertexArrayElements(0, piece.TriangleCount * 3, null);
    }

    private void ReadBack()
    {
        _isCaptureWanted = false;
        Rlgl.DrawRenderBatchActive();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var topDown = (uint*)Rlgl.ReadScreenPixels(width, height);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
            new ReadOnlySpan<uint>(topDown + (height - 1 - y) * width, width).CopyTo(
                pixels.AsSpan(y * width, width)
            );
        Raylib.MemFree(topDown);
        Capture = new Picture(width, height, pixels);
    }

    private static void SetColor(Shader shader, int location, Color color) =>
        Raylib.SetShaderValue(
            shader,
            location,
            new Vector3(color.R, color.G, color.B),
            ShaderUniformDataType.Vec3
        );

    /// <summary>Where the other shaders' own uniforms live.</summary>
    private sealed class Locations(Shader depth, Shader sky, Shader smooth)
    {
        public int SmoothTexel { get; } = Raylib.GetShaderLocation(smooth, "texel");
        public int DepthViewProjection { get; } = Raylib.GetShaderLocation(depth, "viewProjection");
        public int DepthModel { get; } = Raylib.GetShaderLocation(depth, "matModel");
        public int SkyInverse { get; } = Raylib.GetShaderLocation(sky, "inverseViewProjection");
        public int SkyZenith { get; } = Raylib.GetShaderLocation(sky, "zenith");
        public int SkyHorizon { get; } = Raylib.GetShaderLocation(sky, "horizon");
        public int SkyNadir { get; } = Raylib.GetShaderLocation(sky, "nadir");
        public int SkySunDirection { get; } = Raylib.GetShaderLocation(sky, "sunDirection");
        public int SkySunLight { get; } = Raylib.GetShaderLocation(sky, "sunLight");
    }
}
