/*
 * Builds the program that shades lit meshes, finds its uniforms once by name, and sends it a
 * view's light, fog and shadow. Load compiles the source from Shaders and hands the result to the
 * private constructor, which stores the locations. SetLighting fills what holds for a whole view;
 * the model, normal, diffuse, texture, shadow map, glow and gloss locations are left for the
 * drawing code to set. GL keeps uniforms per program, so the textured and the flat one each need
 * their own SetLighting call.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>One of the lit programs, for textured or for flat meshes, and where its uniforms live.</summary>
internal sealed class LitProgram
{
    private LitProgram(Shader shader)
    {
        // Has to come first, because Where looks the names up in this property.
        Shader = shader;
        ViewProjection = Where("viewProjection");
        Model = Where("matModel");
        Normal = Where("matNormal");
        Diffuse = Where("colDiffuse");
        Texture = Where("texture0");
        ShadowMap = Where("shadowMap");
        Glow = Where("glow");
        Gloss = Where("gloss");
        _sunDirection = Where("sunDirection");
        _sunLight = Where("sunLight");
        _skyLight = Where("skyLight");
        _groundLight = Where("groundLight");
        _fogColor = Where("fogColor");
        _viewPosition = Where("viewPosition");
        _fogRange = Where("fogRange");
        _shadowMatrix = Where("shadowMatrix");
        _shadowTexel = Where("shadowTexel");
        _shadowOffset = Where("shadowNormalOffset");
        _shadowBias = Where("shadowBias");
    }

    private readonly int _sunDirection;
    private readonly int _sunLight;
    private readonly int _skyLight;
    private readonly int _groundLight;
    private readonly int _fogColor;
    private readonly int _viewPosition;
    private readonly int _fogRange;
    private readonly int _shadowMatrix;
    private readonly int _shadowTexel;
    private readonly int _shadowOffset;
    private readonly int _shadowBias;

    public Shader Shader { get; }
    public int ViewProjection { get; }
    public int Model { get; }
    public int Normal { get; }
    public int Diffuse { get; }
    public int Texture { get; }
    public int ShadowMap { get; }
    public int Glow { get; }
    public int Gloss { get; }

    /// <summary>The program with the shadow filter by gathers, or by single reads where the driver lacks them.</summary>
    public static LitProgram Load(bool isFlat)
    {
        // Both tries link against this source, and the fragment source gets the same isFlat, since
        // the two stages must agree on which values are flat.
        var vertex = Shaders.LitVertex(isFlat);
        var shader = Raylib.LoadShaderFromMemory(vertex, Shaders.LitFragment(byGather: true, isFlat));
        if (!Raylib.IsShaderValid(shader))
            shader = Raylib.LoadShaderFromMemory(vertex, Shaders.LitFragment(byGather: false, isFlat));
        if (!Raylib.IsShaderValid(shader))
            throw new InvalidOperationException("the graphics driver cannot build the game's shaders");
        return new LitProgram(shader);
    }

    /// <summary>The view's light, fog and shadow.</summary>
    /// <param name="shadowOffset">Metres out along the normal at which a surface looks up its shadow.</param>
    /// <param name="groundLight">The sky's light thrown back up by the ground.</param>
    public void SetLighting(
        View view,
        in Matrix4x4 viewProjection,
        Engine.Color groundLight,
        Vector2 fogRange,
        float shadowOffset,
        float shadowBias
    )
    {
        var sky = view.Sky;
        // Rlgl.SetUniformMatrix names no program and writes to the one in use, so this one is
        // bound before it.
        Rlgl.EnableShader(Shader.Id);
        Rlgl.SetUniformMatrix(ViewProjection, Matrix4x4.Transpose(viewProjection));
        Set(_sunDirection, sky.SunDirection);
        Set(_sunLight, sky.SunLight);
        Set(_skyLight, sky.SkyLight);
        Set(_groundLight, groundLight);
        Set(_fogColor, sky.Horizon);
        Set(_viewPosition, view.Position);
        // Fog starts at x and is complete at y; smoothstep needs x below y.
        Raylib.SetShaderValue(Shader, _fogRange, fogRange, ShaderUniformDataType.Vec2);
        // The shader maps x and y from -1..1 to 0..1 but compares z as it comes, so this matrix
        // must give depth on the shadow map's own scale.
        Raylib.SetShaderValueMatrix(Shader, _shadowMatrix, Matrix4x4.Transpose(view.ShadowMatrix));
        Raylib.SetShaderValue(Shader, _shadowTexel, 1f / View.ShadowMapSize, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _shadowOffset, shadowOffset, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _shadowBias, shadowBias, ShaderUniformDataType.Float);
    }

    public void Unload() => Raylib.UnloadShader(Shader);

    /// <summary>
    /// Gives -1 for a name the linked program does not use, as texture0 may be in the flat one;
    /// setting a uniform there does nothing.
    /// </summary>
    private int Where(string name) => Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 value) =>
        Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Alpha is dropped because the light and fog uniforms are vec3.
    /// </summary>
    private void Set(int location, Engine.Color color) =>
        Set(location, new Vector3(color.R, color.G, color.B));
}
