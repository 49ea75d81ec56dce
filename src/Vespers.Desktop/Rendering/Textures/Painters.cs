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
        ("asphalt", Asphalt),
        ("soil", Soil),
        ("glass", Glass),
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
    /// <summary>Worn tarmac: fine grit, pale chips of stone and darker oily patches.</summary>
    private static Pixels Asphalt() => Canvas().Paint((u, v) =>
    {
        float grit = Value(u, v, 160, 91) - 0.5f;
        var (chip, _, id) = Cells(u, v, 44, 92);
        float stone = Hash(id, 93) > 0.7f ? (1f - Smooth(0.08f, 0.16f, chip)) * 0.25f : 0f;
        float stain = Smooth(0.55f, 0.75f, Fractal(u, v, 3, 3, 94)) * 0.12f;
        return Grey(0.55f + 0.12f * grit + stone - stain + 0.06f * Fractal(u, v, 6, 3, 95));
    });

    /// <summary>Dark, damp earth turned over: clods and roots, no stones.</summary>
    private static Pixels Soil() => Canvas().Paint((u, v) =>
    {
        var (near, second, _) = Cells(u, v, 10, 96);
        float clod = Smooth(0f, 0.25f, second - near) * 0.14f;
        float root = (1f - Smooth(0f, 0.015f, MathF.Abs(Fractal(u * 0.7f, v, 3, 2, 97) - 0.5f))) * 0.12f;
        float l = 0.42f + 0.18f * Fractal(u, v, 5, 4, 98) + clod - root + 0.06f * (Value(u, v, 96, 99) - 0.5f);
        return new Vector3(l, l * 0.93f, l * 0.85f);
    });

    /// <summary>Old window glass: almost even, with faint streaks of grime running down.</summary>
    private static Pixels Glass() => Canvas().Paint((u, v) =>
    {
        float streak = Smooth(0.6f, 0.9f, Value(u * 3f, v * 0.25f, 24, 100)) * 0.1f;
        return Grey(0.9f - streak - 0.04f * Fractal(u, v, 3, 3, 101));
    });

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
