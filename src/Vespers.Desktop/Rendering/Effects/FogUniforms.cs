/*
 * Looks up one shader's view and fog uniform locations at construction, and writes a frame's
 * values to them in Set. The values stay in the shader until the next Set, so call it each frame
 * before drawing with that shader.
 */
using Raylib_cs;
using Vespers.Desktop.Rendering.World;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>The view and fog uniforms an effect shader shares with the surfaces.</summary>
public sealed class FogUniforms(Shader shader)
{
    private readonly int viewPos = Raylib.GetShaderLocation(shader, "viewPos");
    /// <summary>
    /// A uniform the shader never reads, such as this one in the beam shader, can get location -1,
    /// and writes to that are ignored.
    /// </summary>
    private readonly int fogColor = Raylib.GetShaderLocation(shader, "fogColor");
    private readonly int fogStart = Raylib.GetShaderLocation(shader, "fogStart");
    private readonly int fogEnd = Raylib.GetShaderLocation(shader, "fogEnd");
    private readonly int fogAmount = Raylib.GetShaderLocation(shader, "fogAmount");

    public void Set(FrameLighting frame)
    {
        Raylib.SetShaderValue(shader, viewPos, frame.viewPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogColor, frame.fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogStart, frame.fogStart, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogEnd, frame.fogEnd, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogAmount, frame.fogAmount, ShaderUniformDataType.Float);
    }
}
