namespace Vespers.Desktop.Rendering.World;

/// <summary>Which lit shader a draw needs: baked light or not, per-pixel lights, a shadowed first light, blending.</summary>
public readonly record struct SurfaceVariant(int Lights, bool Baked, bool Shadow, bool Transparent)
{
    /// <summary>A dense number for the variant, to index the compiled shaders.</summary>
    public int Index => ((Lights * 2 + (Baked ? 1 : 0)) * 2 + (Shadow ? 1 : 0)) * 2 + (Transparent ? 1 : 0);

    public const int Count = (ShaderSource.MaxLights + 1) * 8;
}
