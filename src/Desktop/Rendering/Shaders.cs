namespace Desktop;

/// <summary>The GLSL 330 programs of the renderer. Matrices arrive for column vectors, as GL multiplies.</summary>
internal static class Shaders
{
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 shadowMatrix;
        uniform float shadowNormalOffset;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 vertexTint;
        out vec2 uv;
        out vec4 shadowPosition;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            worldNormal = normalize(mat3(matNormal) * vertexNormal);
            vertexTint = vertexColor;
            uv = vertexTexCoord;
            // Looking up the shadow a little out along the normal keeps lit faces free of acne.
            shadowPosition = shadowMatrix * vec4(world.xyz + worldNormal * shadowNormalOffset, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 vertexTint;
        in vec2 uv;
        in vec4 shadowPosition;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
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
        uniform float shadowTexel;
        uniform float shadowBias;
        // Shares of sun and sky that leave a lit top face near its own colour and sides a shade darker.
        const float sunShare = 0.72;
        const float ambientShare = 0.55;
        out vec4 finalColor;

        float sunShadow() {
            vec3 p = shadowPosition.xyz / shadowPosition.w;
            vec2 at = p.xy * 0.5 + 0.5;
            if (at.x <= 0.0 || at.x >= 1.0 || at.y <= 0.0 || at.y >= 1.0 || p.z >= 1.0) return 1.0;
            // A three-texel box over the depth comparisons, weighted by where the point falls between texels.
            vec2 texels = at / shadowTexel - 0.5;
            vec2 base = floor(texels);
            vec2 along = texels - base;
            float lit = 0.0;
            for (int y = -1; y <= 2; y++) {
                float wy = y == -1 ? 1.0 - along.y : (y == 2 ? along.y : 1.0);
                for (int x = -1; x <= 2; x++) {
                    float wx = x == -1 ? 1.0 - along.x : (x == 2 ? along.x : 1.0);
                    float nearest = texture(shadowMap, (base + vec2(x, y) + 0.5) * shadowTexel).r;
                    lit += wx * wy * (p.z - shadowBias > nearest ? 0.0 : 1.0);
                }
            }
            return lit / 9.0;
        }

        void main() {
            vec4 albedo = texture(texture0, uv) * vertexTint * colDiffuse;
            vec3 normal = normalize(worldNormal);
            vec3 toEye = normalize(viewPosition - worldPosition);
            float facing = max(dot(normal, sunDirection), 0.0);
            float shadow = facing > 0.0 ? sunShadow() : 0.0;
            vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
            vec3 light = ambient * ambientShare + sunLight * (facing * shadow * sunShare);
            vec3 colour = albedo.rgb * light;
            // A soft, wide highlight and a rim of sky read as toy plastic.
            vec3 halfway = normalize(sunDirection + toEye);
            float highlight = pow(max(dot(normal, halfway), 0.0), mix(12.0, 56.0, gloss)) * shadow;
            float rim = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0);
            colour += gloss * (sunLight * highlight * 0.45 + skyLight * rim * 0.18);
            colour = mix(colour, albedo.rgb, glow);
            float fog = smoothstep(fogRange.x, fogRange.y, distance(worldPosition, viewPosition));
            finalColor = vec4(mix(colour, fogColor, fog), albedo.a);
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        void main() {}
        """;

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
