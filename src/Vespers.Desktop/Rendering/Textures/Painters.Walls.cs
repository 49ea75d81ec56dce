using static Vespers.Desktop.Rendering.Textures.Pixels;
using static Vespers.Desktop.Rendering.Textures.TileNoise;

namespace Vespers.Desktop.Rendering.Textures;

/// <summary>What walls are made of and dressed in: brick, stone, wallpaper.</summary>
public static partial class Painters
{
    /// <summary>Eight courses of four bricks in running bond, each brick its own shade and chipped at the edges, in pale recessed mortar.</summary>
    private static Pixels Brick() => Canvas().Paint((u, v) =>
    {
        const int courses = 8;
        const int perCourse = 4;
        float fv = v * courses;
        int course = (int)fv;
        float fu = u * perCourse + (course % 2 == 0 ? 0f : 0.5f);
        int brick = (int)MathF.Floor(fu);
        float bu = fu - brick, bv = fv - course;
        float chip = 0.04f * Value(u, v, 64, 101);
        float edgeU = MathF.Min(bu, 1f - bu) * 2f, edgeV = MathF.Min(bv, 1f - bv);
        float mortar = 1f - Smooth(0.05f + chip, 0.09f + chip, MathF.Min(edgeU, edgeV));
        int id = ((brick % perCourse) + perCourse) % perCourse + course * perCourse;
        float tone = 0.48f + 0.18f * Hash(id, 102) + 0.1f * Fractal(u, v, 16, 2, 103);
        float shade = 0.12f * Smooth(0.09f, 0.22f, bv) * (1f - Smooth(0.6f, 1f, bv));
        float brickLum = tone + shade * 0.5f - 0.08f * (1f - Smooth(0.08f, 0.18f, MathF.Min(edgeU, edgeV)));
        float mortarLum = 0.96f + 0.04f * Value(u, v, 96, 104) - 0.1f * Smooth(0.3f, 0.7f, bv);
        return Grey(brickLum + (mortarLum - brickLum) * mortar);
    });

    /// <summary>Large irregular dressed stones with dark joints, each stone its own shade, weathered and pitted.</summary>
    private static Pixels Stone() => Canvas().Paint((u, v) =>
    {
        var (near, second, id) = Cells(u, v, 4, 111);
        float joint = 1f - Smooth(0.03f, 0.08f, second - near);
        float face = Fractal(u, v, 8, 4, 112);
        float pit = Value(u, v, 96, 113) > 0.8f ? 0.1f : 0f;
        float tone = 0.66f + 0.22f * Hash(id, 114);
        float rim = 0.1f * (1f - Smooth(0.08f, 0.2f, second - near));
        return Grey(tone + 0.16f * (face - 0.5f) - pit - rim - 0.45f * joint);
    });

    /// <summary>Faded striped wallpaper with a small diamond figure down each pale stripe, stained in places.</summary>
    private static Pixels Wallpaper() => Canvas().Paint((u, v) =>
    {
        const int stripes = 8;
        float fu = u * stripes;
        int stripe = (int)fu;
        float su = fu - stripe;
        bool pale = stripe % 2 == 0;
        float l = pale ? 0.9f : 0.7f;
        if (!pale && MathF.Abs(su - 0.5f) < 0.08f)
            l = 0.62f;
        if (pale)
        {
            float fv = v * stripes * 2f;
            float sv = fv - MathF.Floor(fv);
            float diamond = MathF.Abs(su - 0.5f) * 2f + MathF.Abs(sv - 0.5f) * 2f;
            if (diamond < 0.55f)
                l = diamond < 0.3f ? 0.74f : 0.82f;
        }
        float fade = 0.1f * (Fractal(u, v, 3, 3, 121) - 0.5f);
        float stain = Smooth(0.62f, 0.78f, Fractal(u, v, 2, 4, 122)) * 0.18f;
        float l2 = l + fade - stain + 0.03f * Value(u, v, 128, 123);
        return new Vector3(l2, l2 * 0.97f, l2 * 0.9f);
    });
}
