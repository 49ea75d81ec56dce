using Raylib_cs;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// The surface shader variants, compiled on first use: lit (every <see cref="SurfaceVariant"/>) and unlit
/// (plain or additive). A variant that fails to compile is reported and replaced by raylib's default.
/// </summary>
public sealed class ShaderLibrary(Action<string> error) : IDisposable
{
    private readonly SurfaceShader?[] lit = new SurfaceShader?[SurfaceVariant.Count];
    private readonly SurfaceShader?[] unlit = new SurfaceShader?[2];

    public SurfaceShader For(ShaderKind kind, SurfaceVariant variant) => kind switch
    {
        ShaderKind.Unlit => unlit[0] ??= Compile(ShaderSource.UnlitFragment(additive: false)),
        ShaderKind.Additive => unlit[1] ??= Compile(ShaderSource.UnlitFragment(additive: true)),
        _ => lit[variant.Index] ??= Compile(ShaderSource.LitFragment(variant)),
    };

    /// <summary>Compiles the variants every frame of a lit scene needs, so the first frames do not stall on them.</summary>
    public void Prepare(int maxLights)
    {
        for (int lights = 0; lights <= maxLights; lights++)
        {
            For(ShaderKind.Lit, new SurfaceVariant(lights, Baked: true, Shadow: false, Transparent: false));
            For(ShaderKind.Lit, new SurfaceVariant(lights, Baked: false, Shadow: false, Transparent: false));
        }
        For(ShaderKind.Unlit, default);
        For(ShaderKind.Additive, default);
    }

    public void Dispose()
    {
        foreach (var shader in lit.Concat(unlit))
            shader?.Dispose();
    }

    private SurfaceShader Compile(string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(ShaderSource.Vertex, fragment);
        if (Raylib.IsShaderValid(shader))
            return new SurfaceShader(shader, owned: true);
        error("renderer: a surface shader did not compile (see the raylib lines above); drawing it with the default shader");
        unsafe
        {
            return new SurfaceShader(new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() }, owned: false);
        }
    }
}
