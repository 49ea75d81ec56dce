/*
 * Holds the shader sources and compiles them through raylib. Both fragment shaders are joined from
 * a version line, the shared Fog block and a body of their own; Fog declares the worldPos input,
 * the fog uniforms and the finalColor output that the bodies rely on. FogUniforms and BeamDrawer
 * find uniforms by name, so a renamed uniform must be changed there too.
 */
using Raylib_cs;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>
/// The GLSL of the effects. Sprites (particles and trails) are world-space quads coloured per vertex and faded
/// into the fog; beams are a unit cone shaped by uniforms, bright along their axis and root, soft at the rim, and
/// fading out close to the eye so walking through one does not wash the view.
/// </summary>
public static class EffectShaders
{
    /// <summary>
    /// The attribute names, mvp, matModel and texture0 are raylib's default names, which it binds
    /// itself; other names would stay unfilled.
    /// </summary>
    public const string SpriteVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec2 uv;
        out vec4 tint;
        out vec3 worldPos;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The define selects the branch in SpriteBody and must follow the version line, which GLSL
    /// requires to come first.
    /// </summary>
    public static string SpriteFragment(bool additive) => $"#version 330\n{(additive ? "#define ADDITIVE\n" : "")}{Fog}{SpriteBody}";

    /// <summary>
    /// The mesh's xy is a direction on the unit circle and its z is 0 or 1. With radii 0.1 and 2,
    /// the far ring gets r = 2. The normal is that same direction and ignores the taper.
    /// </summary>
    public const string BeamVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform float startRadius;
        uniform float endRadius;
        uniform float beamLength;
        out vec3 worldPos;
        out vec3 worldNormal;
        out float along;
        void main()
        {
            along = vertexPosition.z;
            float r = mix(startRadius, endRadius, along);
            vec3 p = vec3(vertexPosition.xy * r, along * beamLength);
            worldPos = (matModel * vec4(p, 1.0)).xyz;
            worldNormal = mat3(matModel) * vec3(vertexPosition.xy, 0.0);
            gl_Position = mvp * vec4(p, 1.0);
        }
        """;

    /// <summary>
    /// rim is 1 where the wall faces the eye and 0 at the outline; abs treats front and back walls
    /// alike. Brightness rises over the first 6% of the length and falls to zero at the far end. It
    /// is zero within 0.4 units of the eye and unreduced by distance from 1.8. Fog darkens the
    /// colour, because black adds nothing in additive blending.
    /// </summary>
    public const string BeamFragment = "#version 330\n" + Fog + """
        in vec3 worldNormal;
        in float along;
        uniform vec4 beamColor;
        void main()
        {
            vec3 v = normalize(viewPos - worldPos);
            float rim = abs(dot(normalize(worldNormal), v));
            float body = pow(rim, 1.6) * pow(1.0 - along, 1.4) * smoothstep(0.0, 0.06, along);
            float dist = length(viewPos - worldPos);
            body *= smoothstep(0.4, 1.8, dist);
            float fade = 1.0 - fogFactor(dist);
            finalColor = vec4(beamColor.rgb * fade, beamColor.a * body);
        }
        """;

    /// <summary>
    /// The factor is 0 up to fogStart and grows linearly to fogAmount at fogEnd: for 10, 30 and
    /// 0.8, a distance of 20 gives 0.4. The 0.001 floor prevents division by zero when both
    /// distances are equal.
    /// </summary>
    private const string Fog = """
        in vec3 worldPos;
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

    /// <summary>
    /// Additive sprites fade to black so they add less light, while blended ones turn to the fog
    /// colour because they cover what is behind them.
    /// </summary>
    private const string SpriteBody = """
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D texture0;
        void main()
        {
            vec4 c = texture(texture0, uv) * tint;
            float fog = fogFactor(length(viewPos - worldPos));
        #ifdef ADDITIVE
            finalColor = vec4(c.rgb * (1.0 - fog), c.a);
        #else
            finalColor = vec4(mix(c.rgb, fogColor, fog), c.a);
        #endif
        }
        """;

    /// <summary>Compiles a pair; null (after a report) when the driver refuses it.</summary>
    public static Shader? Compile(string vertex, string fragment, Action<string> error)
    {
        // Callers must handle null: BeamDrawer then draws no beams, and EffectPass draws neither
        // trails nor particles.
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (Raylib.IsShaderValid(shader))
            return shader;
        error("renderer: an effect shader did not compile (see the raylib lines above); that effect is not drawn");
        return null;
    }
}
