/*
 * Holds the renderer's GLSL as strings and joins the lit program from pieces. LitVertex and
 * LitFragment put a header and defines before a shared body, so one body serves textured and flat
 * meshes through the FACE, ALBEDO and UNIT macros; both must be asked for with the same isFlat.
 * The order of the pieces matters: the version line leads, and the shadow functions come before
 * the main that calls them. The other constants are whole stages, and ScreenVertex writes the
 * inputs that the sky, smoothing and text fragments read. Uniform and attribute names are looked
 * up as text, so renaming one here means renaming it in the C# that sets it.
 */
namespace Desktop;

/// <summary>The GLSL 330 programs of the renderer. Matrices arrive for column vectors, as GL multiplies.</summary>
internal static class Shaders
{
    /// <summary>
    /// The lit program's corners. A flat mesh's normal and colour are taken from each triangle's last corner as they
    /// are; the shadow's reach out along the normal is then one shift for the whole triangle.
    /// </summary>
    public static string LitVertex(bool isFlat) =>
        "#version 330\n" + (isFlat ? "#define FACE flat\n" : "#define FACE\n") + LitVertexBody;

    /// <summary>
    /// Has no version line, since LitVertex puts that and the FACE define in front. The shadow's
    /// shift along the normal is kept apart from shadowPosition because a flat mesh shares corners
    /// between faces: a corner may hold another face's normal, or just an up vector, and only the
    /// triangle's last one counts. Added to the position here, each corner would move by its own
    /// normal and bend the lookup; passed as FACE, the shift is the last corner's throughout, and
    /// the fragment adds it. Its w of 0 keeps the matrix's translation out of it.
    /// </summary>
    private const string LitVertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 viewProjection;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 shadowMatrix;
        uniform float shadowNormalOffset;
        out vec3 worldPosition;
        FACE out vec3 worldNormal;
        FACE out vec4 vertexTint;
        out vec2 uv;
        out vec4 shadowPosition;
        FACE out vec4 shadowShift;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            worldNormal = normalize(mat3(matNormal) * vertexNormal);
            vertexTint = vertexColor;
            uv = vertexTexCoord;
            // Looking up the shadow a little out along the normal keeps lit faces free of acne.
            shadowPosition = shadowMatrix * world;
            shadowShift = shadowMatrix * vec4(worldNormal * shadowNormalOffset, 0.0);
            gl_Position = viewProjection * world;
        }
        """;

    /// <summary>
    /// The lit program's fragments, with the shadow filter by gathers where the driver has them. The flat program is
    /// for meshes without a texture, and reads none.
    /// </summary>
    public static string LitFragment(bool byGather, bool isFlat) =>
        (byGather ? GatherHeader : TapsHeader)
        + (isFlat ? FlatDefines : TexturedDefines)
        + ShadowTexels
        + (byGather ? ShadowByGather : ShadowByTaps)
        + LitBody;

    /// <summary>
    /// With "require", a driver without the extension must refuse the source, and LitProgram.Load
    /// then turns to the version by single reads. The empty last line matters in this and the other
    /// pieces: a raw string drops the line break before its closing quotes, and without one left
    /// over the next piece would run on from the last line.
    /// </summary>
    private const string GatherHeader = """
        #version 330
        #extension GL_ARB_texture_gather : require

        """;

    /// <summary>
    /// Plain GLSL 330 is enough for single reads. LitFragment picks header and filter by the same
    /// flag, and both filters define the same sunShadow(). Their weights add up to 3 along each
    /// axis, as 0.75 + 1 + 1 + 0.25 when the point lies a quarter of the way between texels, so 9
    /// over the square, which is why both divide by 9.
    /// </summary>
    private const string TapsHeader = """
        #version 330

        """;

    /// <summary>
    /// An empty FACE leaves values smoothly interpolated, which shortens normals: midway between
    /// two at right angles the length is about 0.71, so UNIT normalizes again. ALBEDO has no
    /// brackets round it and may only stand as a whole value, as in LitBody; ALBEDO.rgb would take
    /// the .rgb of colDiffuse alone.
    /// </summary>
    private const string TexturedDefines = """
        #define FACE
        #define ALBEDO texture(texture0, uv) * vertexTint * colDiffuse
        #define UNIT(v) normalize(v)

        """;

    /// <summary>A flat normal comes as the vertex program left it, already of unit length.</summary>
    private const string FlatDefines = """
        #define FACE flat
        #define ALBEDO vertexTint * colDiffuse
        #define UNIT(v) v

        """;

    /// <summary>
    /// sunDirection points towards the sun and must be of unit length. Faces turned away from it
    /// skip the shadow reads and get a shadow of 0, which also puts out their highlight. Ambient
    /// light goes by normal.y: all sky at 1, half and half at 0, all ground at -1. Under white
    /// lights an unshadowed face square to the sun gets 0.55 + 0.72 = 1.27 times its albedo, and
    /// one in shadow 0.55. Glow is mixed in after the lighting, so at 1 it leaves the bare albedo,
    /// but before the fog, so glowing things still fade with distance.
    /// </summary>
    private const string LitBody = """
        in vec3 worldPosition;
        FACE in vec3 worldNormal;
        FACE in vec4 vertexTint;
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunLight;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float glow;
        uniform float gloss;
        // Shares of sun and sky that leave a lit top face near its own colour and sides a shade darker.
        const float sunShare = 0.72;
        const float ambientShare = 0.55;
        out vec4 finalColor;

        void main() {
            vec4 albedo = ALBEDO;
            vec3 normal = UNIT(worldNormal);
            vec3 toEye = normalize(viewPosition - worldPosition);
            float facing = max(dot(normal, sunDirection), 0.0);
            float away = distance(worldPosition, viewPosition);
            float shadow = facing > 0.0 ? sunShadow() : 0.0;
            vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
            vec3 light = ambient * ambientShare + sunLight * (facing * shadow * sunShare);
            vec3 colour = albedo.rgb * light;
            // A soft, wide highlight and a rim of sky read as toy plastic.
            vec3 halfway = normalize(sunDirection + toEye);
            float highlight = pow(max(dot(normal, halfway), 0.0), mix(12.0, 56.0, gloss)) * shadow;
            float edgeOn = 1.0 - max(dot(normal, toEye), 0.0);
            float rim = edgeOn * edgeOn * edgeOn;
            colour += gloss * (sunLight * highlight * 0.45 + skyLight * rim * 0.18);
            colour = mix(colour, albedo.rgb, glow);
            float fog = smoothstep(fogRange.x, fogRange.y, away);
            finalColor = vec4(mix(colour, fogColor, fog), albedo.a);
        }
        """;

    /// <summary>
    /// Where a point falls in the shadow map: the texel before it, how far along it lies from there, and the depth it
    /// is compared with; false outside the map, which is lit.
    /// </summary>
    private const string ShadowTexels = """
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        uniform float shadowBias;
        in vec4 shadowPosition;
        FACE in vec4 shadowShift;

        bool shadowTexels(out vec2 base, out vec2 along, out float reference) {
            vec4 shadowAt = shadowPosition + shadowShift;
            vec3 p = shadowAt.xyz / shadowAt.w;
            vec2 at = p.xy * 0.5 + 0.5;
            vec2 texels = at / shadowTexel - 0.5;
            base = floor(texels);
            along = texels - base;
            reference = p.z - shadowBias;
            return !(at.x <= 0.0 || at.x >= 1.0 || at.y <= 0.0 || at.y >= 1.0 || p.z >= 1.0);
        }

        """;

    /// <summary>
    /// A three-texel box over the depth comparisons, weighted by where the point falls between texels: sixteen
    /// texels, read four at a time.
    /// </summary>
    private const string ShadowByGather = """
        // One gather reads a block of two by two texels; its corners come as (left, top), (right, top), (right,
        // bottom), (left, bottom).
        float block(vec2 corner, float reference, vec2 wx, vec2 wy) {
            vec4 lit = step(vec4(reference), textureGather(shadowMap, corner * shadowTexel));
            return dot(lit, vec4(wx.x * wy.y, wx.y * wy.y, wx.y * wy.x, wx.x * wy.x));
        }

        float sunShadow() {
            vec2 base, along;
            float reference;
            if (!shadowTexels(base, along, reference)) return 1.0;
            // The texels from one before the point's to two after it weigh 1 - along, 1, 1 and along.
            vec2 lowX = vec2(1.0 - along.x, 1.0), highX = vec2(1.0, along.x);
            vec2 lowY = vec2(1.0 - along.y, 1.0), highY = vec2(1.0, along.y);
            float lit = block(base, reference, lowX, lowY)
                + block(base + vec2(2.0, 0.0), reference, highX, lowY)
                + block(base + vec2(0.0, 2.0), reference, lowX, highY)
                + block(base + 2.0, reference, highX, highY);
            return lit / 9.0;
        }

        """;

    /// <summary>The same filter for drivers without gathers, a texel at a time.</summary>
    private const string ShadowByTaps = """
        float sunShadow() {
            vec2 base, along;
            float reference;
            if (!shadowTexels(base, along, reference)) return 1.0;
            float lit = 0.0;
            for (int y = -1; y <= 2; y++) {
                float wy = y == -1 ? 1.0 - along.y : (y == 2 ? along.y : 1.0);
                for (int x = -1; x <= 2; x++) {
                    float wx = x == -1 ? 1.0 - along.x : (x == 2 ? along.x : 1.0);
                    float nearest = texture(shadowMap, (base + vec2(x, y) + 0.5) * shadowTexel).r;
                    lit += wx * wy * (reference > nearest ? 0.0 : 1.0);
                }
            }
            return lit / 9.0;
        }

        """;

    /// <summary>
    /// Places corners as the lit program does, through matModel and then viewProjection, but reads
    /// only the position, so normals, colours and texture coordinates need not be bound.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 viewProjection;
        uniform mat4 matModel;
        void main() { gl_Position = viewProjection * (matModel * vec4(vertexPosition, 1.0)); }
        """;

    /// <summary>
    /// Writes no colour: GL stores the fragment's depth by itself when depth writing is on. A
    /// colour buffer attached to the target would be left undefined unless its writes are masked.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        void main() {}
        """;

    /// <summary>
    /// screenPoint runs from -1 to 1 across the screen, with 0 in the middle, whatever units the
    /// corners come in. Dividing by w here suits flat screen shapes, whose corners share one w.
    /// SmoothFragment reads by both fragTexCoord and gl_FragCoord, so its picture must be drawn
    /// pixel for pixel, or the two would point at different texels.
    /// </summary>
    public const string ScreenVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec2 screenPoint;
        void main() {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            screenPoint = gl_Position.xy / gl_Position.w;
        }
        """;

    /// <summary>
    /// Takes the pixel back into the world at two depths; the line between the two points is the
    /// view direction. Both gradients start from horizon at up = 0, so they meet without a seam,
    /// and the lower one negates up because pow is undefined for a negative base. At 30 degrees up,
    /// 0.5 to the power 0.6 is already 0.66 of the way to zenith. The sun's disc is full within
    /// about 2.3 degrees of sunDirection and gone by about 3.1, with a wide, faint halo around it.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec2 screenPoint;
        uniform mat4 inverseViewProjection;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 nadir;
        uniform vec3 sunDirection;
        uniform vec3 sunLight;
        out vec4 finalColor;
        void main() {
            vec4 near = inverseViewProjection * vec4(screenPoint, -1.0, 1.0);
            vec4 far = inverseViewProjection * vec4(screenPoint, 1.0, 1.0);
            vec3 direction = normalize(far.xyz / far.w - near.xyz / near.w);
            float up = direction.y;
            vec3 colour = up >= 0.0
                ? mix(horizon, zenith, pow(up, 0.6))
                : mix(horizon, nadir, pow(-up, 0.5));
            float sun = max(dot(direction, sunDirection), 0.0);
            colour += sunLight * (smoothstep(0.9985, 0.9992, sun) * 0.9 + pow(sun, 24.0) * 0.22);
            finalColor = vec4(colour, 1.0);
        }
        """;

    /// <summary>
    /// Smooths the stairs along edges in a finished picture: where the brightness of the four diagonal neighbours
    /// shows an edge, it blends along the edge's direction, and keeps the wider blend only while it stays within the
    /// neighbourhood's range of brightness.
    /// </summary>
    public const string SmoothFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        // How much of the neighbourhood's brightness damps the blend, the least damping, and the longest blend in texels.
        // Below the least contrast a pixel is no edge and stays as it is, which spares most pixels four reads.
        const float leastContrast = 1.0 / 24.0;
        const float reduceShare = 1.0 / 8.0;
        const float reduceLeast = 1.0 / 128.0;
        const float spanMost = 8.0;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        out vec4 finalColor;
        // The neighbours lie on whole texels, so they are read as they are, which is quicker than filtered.
        vec3 at(ivec2 offset) {
            ivec2 last = textureSize(texture0, 0) - 1;
            return texelFetch(texture0, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), last), 0).rgb;
        }

        void main() {
            vec3 middle = at(ivec2(0, 0));
            float lumaNW = dot(at(ivec2(-1, 1)), toLuma);
            float lumaNE = dot(at(ivec2(1, 1)), toLuma);
            float lumaSW = dot(at(ivec2(-1, -1)), toLuma);
            float lumaSE = dot(at(ivec2(1, -1)), toLuma);
            float luma = dot(middle, toLuma);
            float least = min(luma, min(min(lumaNW, lumaNE), min(lumaSW, lumaSE)));
            float most = max(luma, max(max(lumaNW, lumaNE), max(lumaSW, lumaSE)));
            if (most - least < leastContrast) {
                finalColor = vec4(middle, 1.0);
                return;
            }
            // Across the brightness gradient, which runs along the edge.
            vec2 along = vec2((lumaSW + lumaSE) - (lumaNW + lumaNE), (lumaNE + lumaSE) - (lumaNW + lumaSW));
            float damping = max((lumaNW + lumaNE + lumaSW + lumaSE) * 0.25 * reduceShare, reduceLeast);
            float scale = 1.0 / (min(abs(along.x), abs(along.y)) + damping);
            along = clamp(along * scale, vec2(-spanMost), vec2(spanMost)) * texel;
            vec3 near = 0.5 * (textureLod(texture0, fragTexCoord + along * (1.0 / 3.0 - 0.5), 0.0).rgb
                + textureLod(texture0, fragTexCoord + along * (2.0 / 3.0 - 0.5), 0.0).rgb);
            vec3 wide = near * 0.5 + 0.25 * (textureLod(texture0, fragTexCoord - along * 0.5, 0.0).rgb
                + textureLod(texture0, fragTexCoord + along * 0.5, 0.0).rgb);
            float wideLuma = dot(wide, toLuma);
            finalColor = vec4(wideLuma < least || wideLuma > most ? near : wide, 1.0);
        }
        """;

    /// <summary>
    /// The texture holds distance, with 0.5 on the glyph's edge: with a spread of 0.1, a red of
    /// 0.75 is 0.05 em inside. Red 0 means -spread, so outlineWidth must stay below spread or the
    /// outline would fill the whole quad. The floor on edge keeps smoothstep's two limits apart
    /// where the field is level. The fill is laid over the outline and the sum divided by alpha,
    /// giving a colour not multiplied by alpha; the floor there avoids 0 / 0 outside the glyph.
    /// Fading fragColor leaves the outline as it is, so outlineColor must be faded too.
    /// </summary>
    public const string TextFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float spread;
        uniform float outlineWidth;
        uniform vec4 outlineColor;
        out vec4 finalColor;
        void main() {
            // Distance to the glyph's edge in ems, positive inside.
            float field = (texture(texture0, fragTexCoord).r - 0.5) * 2.0 * spread;
            // About a pixel of smoothing on each side of the edge, whatever the size on screen.
            float edge = max(length(vec2(dFdx(field), dFdy(field))) * 0.75, 1e-5);
            float fill = fragColor.a * smoothstep(-edge, edge, field);
            float outline = outlineColor.a * smoothstep(-edge, edge, field + outlineWidth);
            float alpha = fill + outline * (1.0 - fill);
            vec3 colour = (fragColor.rgb * fill + outlineColor.rgb * outline * (1.0 - fill)) / max(alpha, 1e-5);
            finalColor = vec4(colour, alpha);
        }
        """;
}
