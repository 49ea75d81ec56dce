using static Vespers.Desktop.Rendering.Textures.Pixels;
using static Vespers.Desktop.Rendering.Textures.TileNoise;

namespace Vespers.Desktop.Rendering.Textures;

/// <summary>What is underfoot: tiles, boards, gravel, earth, grass and water.</summary>
public static partial class Painters
{
    /// <summary>Four by four square tiles in a light and dark check, speckled, worn, with bevelled edges and dark grout.</summary>
    private static Pixels Tiles() => Canvas().Paint((u, v) =>
    {
        const int across = 4;
        float fu = u * across, fv = v * across;
        int tx = (int)fu, ty = (int)fv;
        float edge = EdgeDistance(fu - tx, fv - ty);
        if (edge < 0.025f)
            return Grey(0.34f + 0.06f * Value(u, v, 64, 41));
        bool dark = (tx + ty) % 2 == 1;
        float tone = (dark ? 0.6f : 0.9f) + 0.06f * (Hash(tx * 5 + ty, 42) - 0.5f);
        float speckle = Value(u, v, 128, 43) > 0.82f ? -0.08f : 0f;
        float wear = 0.08f * (Fractal(u, v, 3, 3, 44) - 0.5f);
        float bevel = 0.16f * (1f - Smooth(0.025f, 0.07f, edge));
        return Grey(tone + speckle + wear - bevel);
    });

    /// <summary>Four boards side by side with their grain running down, dark seams, staggered end joints and the odd knot.</summary>
    private static Pixels Wood() => Canvas().Paint((u, v) =>
    {
        const int boards = 4;
        float fu = u * boards;
        int board = (int)fu;
        float across = fu - board;
        float shift = Hash(board, 51);
        float along = Frac(v + shift);
        int piece = (int)((v + shift) * 2f);
        float seam = 1f - Smooth(0f, 0.035f, MathF.Min(across, 1f - across));
        float joint = 1f - Smooth(0f, 0.01f, MathF.Min(Frac(along * 2f), 1f - Frac(along * 2f)));
        float warp = Fractal(u, v, 2, 8, 3, 52) * 3f;
        float rings = Frac(across * 2.4f + warp + Hash(board * 3 + piece, 53) * 5f);
        float grain = Smooth(0.0f, 0.25f, rings) * (1f - Smooth(0.45f, 1f, rings));
        float fibre = Value(u, v, 96, 6, 54);
        var (near, _, _) = Cells(u, v, 6, 55);
        float knot = (1f - Smooth(0.04f, 0.1f, near)) * (Hash(board * 7 + piece, 56) > 0.75f ? 0.18f : 0f);
        float tone = 0.68f + 0.14f * Hash(board * 13 + piece, 57);
        float l = tone + 0.2f * grain + 0.08f * fibre - knot - 0.45f * seam - 0.35f * joint;
        return new Vector3(l, l * 0.97f, l * 0.93f);
    });

    /// <summary>Rounded pebbles of many greys packed close, darker in the gaps between them.</summary>
    private static Pixels Gravel() => Canvas().Paint((u, v) =>
    {
        var (near, second, id) = Cells(u, v, 14, 61);
        float gap = 1f - Smooth(0.02f, 0.14f, second - near);
        float dome = 1f - Smooth(0.1f, 0.75f, near);
        float tone = 0.5f + 0.42f * Hash(id, 62);
        float grit = 0.08f * (Value(u, v, 128, 63) - 0.5f);
        return Grey(tone * (0.5f + 0.5f * dome) - 0.4f * gap + grit);
    });

    /// <summary>Packed earth: clods, dark damp patches, grit and a few small stones.</summary>
    private static Pixels Dirt() => Canvas().Paint((u, v) =>
    {
        float broad = Fractal(u, v, 4, 4, 71);
        var (near, second, id) = Cells(u, v, 12, 72);
        float clod = Smooth(0.0f, 0.3f, second - near) * 0.12f;
        var (pebble, _, pid) = Cells(u, v, 30, 73);
        float stone = Hash(pid, 74) > 0.8f ? (1f - Smooth(0.12f, 0.22f, pebble)) * 0.22f : 0f;
        float damp = Smooth(0.55f, 0.7f, Fractal(u, v, 2, 3, 75)) * 0.15f;
        float grit = 0.1f * (Value(u, v, 128, 76) - 0.5f);
        float l = 0.5f + 0.2f * broad + clod + stone - damp + grit + 0.04f * Hash(id, 77);
        return new Vector3(l, l * 0.96f, l * 0.9f);
    });

    /// <summary>Dense blades of grass standing up the texture, each lighter towards its tip, in tufts over dark earth.</summary>
    private static Pixels Grass() => Canvas().Paint((u, v) =>
    {
        float blades = 0f;
        for (int layer = 0; layer < 4; layer++)
        {
            int across = 24 + layer * 10;
            float fu = u * across + 0.35f * MathF.Sin(MathF.Tau * (v * 2f + Hash(layer, 80)));
            int column = (int)MathF.Floor(fu);
            float inColumn = fu - column;
            float root = Hash(column * 31 + layer, 81 + layer);
            float length = 0.18f + 0.22f * Hash(column * 17 + layer, 85 + layer);
            float height = Frac(v + root) / length;
            if (height > 1f)
                continue;
            float width = 0.5f * (1f - height);
            float body = 1f - Smooth(width * 0.6f, width, MathF.Abs(inColumn - 0.5f));
            blades = MathF.Max(blades, body * (0.45f + 0.55f * (1f - height)) * (0.75f + 0.25f * Hash(column + layer * 97, 89)));
        }
        float tuft = Fractal(u, v, 3, 3, 88);
        float l = 0.22f + 0.72f * blades * (0.7f + 0.3f * tuft);
        return new Vector3(l * 0.9f, l, l * 0.82f);
    });

    /// <summary>Still dark water: long soft ripples crossing each other, catching light along their crests.</summary>
    private static Pixels Water() => Canvas().Paint((u, v) =>
    {
        float warp = Fractal(u, v, 3, 3, 91) * 1.6f;
        float a = MathF.Sin(MathF.Tau * (2f * u + 3f * v) + warp * 2.4f);
        float b = MathF.Sin(MathF.Tau * (-3f * u + 2f * v) + warp * 1.7f + 1f);
        float c = MathF.Sin(MathF.Tau * (5f * u + 1f * v) + warp * 3.1f + 2f);
        float swell = (a + b + 0.5f * c) / 2.5f;
        float crest = MathF.Pow(Smooth(0.05f, 0.9f, swell), 1.6f);
        float glint = MathF.Pow(Smooth(0.6f, 1f, (a * b + 1f) * 0.5f), 4f) * Smooth(0.4f, 0.7f, Value(u, v, 6, 92));
        float l = 0.42f + 0.14f * swell + 0.38f * crest + 0.25f * glint;
        return new Vector3(l * 0.88f, l * 0.96f, l);
    });
}
