using Raylib_cs;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// The surface shader variants, compiled on first use: lit (opaque or transparent) for each light count, and
/// unlit (plain or additive). A variant that fails to compile is reported and replaced by raylib's default.
/// </summary>
public sealed class ShaderLibrary(Action<string> error) : IDisposable
{
    private readonly SurfaceShader?[] lit = new SurfaceShader?[(ShaderSource.MaxLights + 1) * 2];
    private readonly SurfaceShader?[] unlit = new SurfaceShader?[2];

    public SurfaceShader For(ShaderKind kind, int lights) => kind switch
    {
        ShaderKind.Unlit => unlit[0] ??= Compile(ShaderSource.UnlitFragment(additive: false)),
        ShaderKind.Additive => unlit[1] ??= Compile(ShaderSource.UnlitFragment(additive: true)),
        _ => LitVariant(lights, kind == ShaderKind.Transparent),
    };

    public void Dispose()
    {
        foreach (var shader in lit.Concat(unlit))
            shader?.Dispose();
    }

    private SurfaceShader LitVariant(int lights, bool transparent)
    {
        int slot = lights * 2 + (transparent ? 1 : 0);
        return lit[slot] ??= Compile(ShaderSource.LitFragment(lights, transparent));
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
