using static Vespers.Desktop.Rendering.Textures.Pixels;
using static Vespers.Desktop.Rendering.Textures.TileNoise;

namespace Vespers.Desktop.Rendering.Textures;

/// <summary>
/// The surface textures, painted at start-up. They are light and nearly neutral, so that a material's colour
/// gives the hue and the texture the pattern and its relief (grooves, joints and seams are painted darker); the
/// blackboard alone carries its own colour. Every one repeats without seams.
/// </summary>
public static partial class Painters
{
    public const int Size = 256;

    /// <summary>Every texture by name with the function that paints it.</summary>
    public static readonly IReadOnlyList<(string name, Func<Pixels> paint)> All =
    [
        ("plaster", Plaster),
        ("tiles", Tiles),
        ("wood", Wood),
        ("metal", Metal),
        ("grass", Grass),
        ("gravel", Gravel),
        ("water", Water),
        ("blackboard", Blackboard),
        ("fabric", Fabric),
        ("brick", Brick),
        ("stone", Stone),
        ("noise", Noise),
        ("dirt", Dirt),
        ("wallpaper", Wallpaper),
        ("concrete", Concrete),
    ];

    private static Pixels Canvas() => new(Size);

    private static float Smooth(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Frac(float x) => x - MathF.Floor(x);

    /// <summary>Distance from a point (in cell units 0..1) to the nearest edge of its cell.</summary>
    private static float EdgeDistance(float fu, float fv) => MathF.Min(MathF.Min(fu, 1f - fu), MathF.Min(fv, 1f - fv));

    private static Pixels Noise() => Canvas().Paint((u, v) => Grey(0.62f + 0.36f * Fractal(u, v, 4, 4, 11)));

    private static Pixels Plaster() => Canvas().Paint((u, v) =>
    {
        float broad = Fractal(u, v, 3, 3, 21);
        float grain = Fractal(u, v, 48, 2, 22);
        float stain = Smooth(0.6f, 0.75f, Fractal(u, v, 2, 4, 23)) * 0.05f;
        var (near, second, _) = Cells(u, v, 5, 24);
        float crack = (1f - Smooth(0f, 0.02f, second - near)) * Smooth(0.72f, 0.82f, Value(u, v, 3, 25)) * 0.18f;
        float l = 0.82f + 0.08f * broad + 0.07f * grain - stain - crack;
        return new Vector3(l, l * 0.985f, l * 0.955f);
    });

    /// <summary>Cast concrete: mottled grey, small pores, tide marks, and the seams of the boards it was cast against.</summary>
    private static Pixels Concrete() => Canvas().Paint((u, v) =>
    {
        float mottle = Fractal(u, v, 4, 4, 31);
        var (near, _, _) = Cells(u, v, 40, 32);
        float pore = (1f - Smooth(0.05f, 0.13f, near)) * Smooth(0.45f, 0.6f, Value(u, v, 16, 33)) * 0.4f;
        float tide = Smooth(0.55f, 0.8f, Fractal(u, v, 2, 3, 34)) * 0.12f;
        float board = Frac(v * 2f);
        float seam = 1f - Smooth(0f, 0.012f, MathF.Min(board, 1f - board));
        float l = 0.66f + 0.22f * mottle + 0.06f * Value(u, v, 64, 35) - pore - tide - 0.18f * seam;
        return Grey(l);
    });
}
