using Raylib_cs;

namespace Vespers.Desktop.Rendering.World;

/// <summary>One compiled surface shader and its uniform locations. Uniforms that a variant lacks are skipped by raylib.</summary>
public sealed class SurfaceShader(Shader shader, bool owned) : IDisposable
{
    private readonly int viewPos = Raylib.GetShaderLocation(shader, "viewPos");
    private readonly int ambient = Raylib.GetShaderLocation(shader, "ambient");
    private readonly int sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
    private readonly int sunColor = Raylib.GetShaderLocation(shader, "sunColor");
    private readonly int fogColor = Raylib.GetShaderLocation(shader, "fogColor");
    private readonly int fogStart = Raylib.GetShaderLocation(shader, "fogStart");
    private readonly int fogEnd = Raylib.GetShaderLocation(shader, "fogEnd");
    private readonly int fogAmount = Raylib.GetShaderLocation(shader, "fogAmount");
    private readonly int lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
    private readonly int lightColor = Raylib.GetShaderLocation(shader, "lightColor");
    private readonly int lightRange = Raylib.GetShaderLocation(shader, "lightRange");
    private readonly int lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
    private readonly int lightCone = Raylib.GetShaderLocation(shader, "lightCone");
    private readonly int emission = Raylib.GetShaderLocation(shader, "emission");
    private readonly int tiling = Raylib.GetShaderLocation(shader, "tiling");

    public Shader Shader { get; } = shader;

    /// <summary>The frame whose lighting the program holds; uniforms stick to a program between draws.</summary>
    public int FrameStamp { get; set; } = -1;

    public void SetFrame(FrameLighting frame)
    {
        Set(viewPos, frame.viewPosition);
        Set(ambient, frame.ambient);
        Set(sunDirection, frame.sunDirection);
        Set(sunColor, frame.sunColor);
        Set(fogColor, frame.fogColor);
        Raylib.SetShaderValue(Shader, fogStart, frame.fogStart, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogEnd, frame.fogEnd, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogAmount, frame.fogAmount, ShaderUniformDataType.Float);
        if (frame.count == 0 || lightPosition < 0)
            return;
        int n = frame.count;
        Raylib.SetShaderValueV(Shader, lightPosition, frame.positions.AsSpan(0, n), ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(Shader, lightColor, frame.colors.AsSpan(0, n), ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(Shader, lightRange, frame.ranges.AsSpan(0, n), ShaderUniformDataType.Float, n);
        Raylib.SetShaderValueV(Shader, lightDirection, frame.directions.AsSpan(0, n), ShaderUniformDataType.Vec3, n);
        Raylib.SetShaderValueV(Shader, lightCone, frame.cones.AsSpan(0, n), ShaderUniformDataType.Vec2, n);
    }

    /// <summary>The per-material values; the colour and texture travel in the raylib material.</summary>
    public void SetSurface(float uvTiling, Vector3 glow)
    {
        Raylib.SetShaderValue(Shader, tiling, uvTiling, ShaderUniformDataType.Float);
        Set(emission, glow);
    }

    public void Dispose()
    {
        if (owned)
            Raylib.UnloadShader(Shader);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
