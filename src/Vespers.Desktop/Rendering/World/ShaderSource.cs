namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// The GLSL of the surface shaders. Variants are made with defines rather than uniform switches, because the
/// software rasteriser pays for a loop whether or not its uniform count is zero.
/// </summary>
public static class ShaderSource
{
    /// <summary>Most point and spot lights one surface is lit by.</summary>
    public const int MaxLights = 8;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float tiling;
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec2 uv;
        void main()
        {
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = mat3(matNormal) * vertexNormal;
            uv = vertexTexCoord * tiling;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Lit by ambient, one directional light and <paramref name="lights"/> point or spot lights, then fogged.</summary>
    public static string LitFragment(int lights, bool transparent) =>
        $"#version 330\n#define LIGHTS {lights}\n{(transparent ? "#define TRANSPARENT\n" : "")}{LitBody}";

    /// <summary>Its own colour and glow; fogged towards the fog colour, or towards nothing when additive.</summary>
    public static string UnlitFragment(bool additive) =>
        $"#version 330\n{(additive ? "#define ADDITIVE\n" : "")}{UnlitBody}";

    private const string Common = """
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform float fogStart;
        uniform float fogEnd;
        uniform float fogAmount;
        out vec4 finalColor;
        float fogFactor(float dist)
        {
            return clamp((dist - fogStart) / max(fogEnd - fogStart, 0.001), 0.0, 1.0) * fogAmount;
        }

        """;

    private const string LitBody = Common + """
        uniform vec3 ambient;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        #if LIGHTS > 0
        uniform vec3 lightPosition[LIGHTS];
        uniform vec3 lightColor[LIGHTS];
        uniform float lightRange[LIGHTS];
        uniform vec3 lightDirection[LIGHTS];
        uniform vec2 lightCone[LIGHTS];
        #endif
        void main()
        {
            vec4 base = texture(texture0, uv) * colDiffuse;
            vec3 n = normalize(worldNormal);
            vec3 toEye = viewPos - worldPos;
            float dist = length(toEye);
            vec3 v = toEye / max(dist, 0.0001);
            vec3 light = ambient + sunColor * max(dot(n, -sunDirection), 0.0);
        #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 d = lightPosition[i] - worldPos;
                float len = length(d);
                vec3 l = d / max(len, 0.0001);
                float falloff = clamp(1.0 - len / lightRange[i], 0.0, 1.0);
                float cone = smoothstep(lightCone[i].x, lightCone[i].y, dot(-l, lightDirection[i]));
                float diffuse = max(dot(n, l), 0.0);
                float specular = 0.18 * pow(max(dot(n, normalize(l + v)), 0.0), 24.0);
                light += lightColor[i] * (diffuse + specular) * falloff * falloff * cone;
            }
        #endif
            vec3 color = mix(base.rgb * light + emission, fogColor, fogFactor(dist));
        #ifdef TRANSPARENT
            finalColor = vec4(color, base.a);
        #else
            finalColor = vec4(color, 1.0);
        #endif
        }
        """;

    private const string UnlitBody = Common + """
        void main()
        {
            vec4 base = texture(texture0, uv) * colDiffuse;
            vec3 color = base.rgb + emission;
            float fog = fogFactor(length(viewPos - worldPos));
        #ifdef ADDITIVE
            finalColor = vec4(color * (1.0 - fog), base.a);
        #else
            finalColor = vec4(mix(color, fogColor, fog), 1.0);
        #endif
        }
        """;
}
