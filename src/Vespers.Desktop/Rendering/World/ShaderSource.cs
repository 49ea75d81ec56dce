namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// The GLSL of the surface shaders. Variants are made with defines rather than uniform switches, because the
/// software rasteriser pays for a loop whether or not its uniform count is zero. Merged static geometry takes
/// its light from the bake (vertex tangents hold it: RGB from the baked lights, W the share of ambient); moving
/// objects are lit by the sun and the nearest lights. Either may add a few lights per pixel, the first of which
/// can cast a shadow map.
/// </summary>
public static class ShaderSource
{
    /// <summary>Most lights one draw is shaded with per pixel.</summary>
    public const int MaxLights = 4;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float tiling;
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 tint;
        out vec4 baked;
        void main()
        {
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = mat3(matNormal) * vertexNormal;
            uv = vertexTexCoord * tiling;
            tint = vertexColor;
            baked = vertexTangent;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>A lit surface: baked or not, with a number of per-pixel lights, the first shadowed or not, opaque or blended.</summary>
    public static string LitFragment(SurfaceVariant variant)
    {
        var defines = new System.Text.StringBuilder("#version 330\n");
        defines.Append("#define LIGHTS ").Append(variant.Lights).Append('\n');
        if (variant.Baked)
            defines.Append("#define BAKED\n");
        if (variant.Shadow)
            defines.Append("#define SHADOW\n");
        if (variant.Transparent)
            defines.Append("#define TRANSPARENT\n");
        return defines.Append(Common).Append(LitBody).ToString();
    }

    /// <summary>Its own colour and glow; fogged towards the fog colour, or towards nothing when additive.</summary>
    public static string UnlitFragment(bool additive) =>
        $"#version 330\n{(additive ? "#define ADDITIVE\n" : "")}{Common}{UnlitBody}";

    private const string Common = """
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec2 uv;
        in vec4 tint;
        in vec4 baked;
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
        // Soft shoulder above 1 so bright pools of light roll off instead of clipping flat.
        vec3 shoulder(vec3 c)
        {
            return mix(c, 1.0 - 0.25 * exp(3.0 - 4.0 * c), step(0.75, c));
        }

        """;

    private const string LitBody = """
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
        #ifdef SHADOW
        uniform sampler2D shadowMap;
        uniform mat4 lightVP;
        uniform float shadowTexel;
        float shadowed(vec3 p, vec3 n, vec3 l)
        {
            vec4 lp = lightVP * vec4(p + n * 0.03, 1.0);
            vec3 c = lp.xyz / lp.w * 0.5 + 0.5;
            if (c.z >= 1.0 || c.x <= 0.0 || c.y <= 0.0 || c.x >= 1.0 || c.y >= 1.0)
                return 1.0;
            float bias = 0.0006 + 0.002 * (1.0 - max(dot(n, l), 0.0));
            float lit = 0.0;
            for (int y = -1; y <= 1; y++)
                for (int x = -1; x <= 1; x++)
                    lit += step(c.z - bias, texture(shadowMap, c.xy + vec2(x, y) * shadowTexel).r);
            return lit / 9.0;
        }
        #endif
        void main()
        {
            vec4 base = texture(texture0, uv) * colDiffuse * tint;
            vec3 n = normalize(worldNormal);
            if (!gl_FrontFacing)
                n = -n;
            vec3 toEye = viewPos - worldPos;
            float dist = length(toEye);
            vec3 v = toEye / max(dist, 0.0001);
        #ifdef BAKED
            vec3 light = ambient * baked.w + baked.rgb;
        #else
            vec3 light = ambient + sunColor * max(dot(n, -sunDirection), 0.0);
        #endif
        #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 d = lightPosition[i] - worldPos;
                float len = length(d);
                vec3 l = d / max(len, 0.0001);
                float falloff = clamp(1.0 - len / lightRange[i], 0.0, 1.0);
                float cone = smoothstep(lightCone[i].x, lightCone[i].y, dot(-l, lightDirection[i]));
                float diffuse = max(dot(n, l), 0.0);
                float specular = 0.15 * pow(max(dot(n, normalize(l + v)), 0.0), 24.0);
                float reach = falloff * falloff * cone;
        #ifdef SHADOW
                if (i == 0 && reach > 0.0)
                    reach *= shadowed(worldPos, n, l);
        #endif
                light += lightColor[i] * (diffuse + specular) * reach;
            }
        #endif
            vec3 color = mix(shoulder(base.rgb * light) + emission, fogColor, fogFactor(dist));
        #ifdef TRANSPARENT
            finalColor = vec4(color, base.a);
        #else
            finalColor = vec4(color, 1.0);
        #endif
        }
        """;

    private const string UnlitBody = """
        void main()
        {
            vec4 base = texture(texture0, uv) * colDiffuse * tint;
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
