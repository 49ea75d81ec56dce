using static Vespers.Desktop.Rendering.Textures.Pixels;
using static Vespers.Desktop.Rendering.Textures.TileNoise;

namespace Vespers.Desktop.Rendering.Textures;

/// <summary>What things are made of: metal, cloth, and the blackboard.</summary>
public static partial class Painters
{
    /// <summary>Brushed sheet metal with a pressed panel border, dents of rust and fine scratches.</summary>
    private static Pixels Metal() => Canvas().Paint((u, v) =>
    {
        float brushed = Value(u, v, 2, 160, 131) * 0.6f + Value(u, v, 4, 256, 132) * 0.4f;
        float mottle = Fractal(u, v, 3, 3, 133);
        float rust = Smooth(0.66f, 0.78f, Fractal(u, v, 4, 4, 134)) * 0.25f;
        float scratch = MathF.Abs(Frac(u * 3f + v * 11f + Value(u, v, 3, 135)) - 0.5f) < 0.004f && Value(u, v, 6, 136) > 0.6f ? 0.12f : 0f;
        float edge = EdgeDistance(u, v);
        float panel = edge < 0.04f ? (edge < 0.02f ? 0.1f : -0.08f) : 0f;
        float l = 0.66f + 0.16f * brushed + 0.1f * mottle - rust + scratch + panel;
        return new Vector3(l, l * 0.99f, l * 0.98f);
    });

    /// <summary>Coarse woven cloth: crossing warp and weft threads, a faint woven check, slubs and soft folds.</summary>
    private static Pixels Fabric() => Canvas().Paint((u, v) =>
    {
        const int threads = 40;
        float wu = Frac(u * threads), wv = Frac(v * threads);
        bool over = ((int)(u * threads) + (int)(v * threads)) % 2 == 0;
        float warp = MathF.Sin(wu * MathF.PI), weft = MathF.Sin(wv * MathF.PI);
        float thread = over ? warp * (0.6f + 0.4f * weft) : weft * (0.6f + 0.4f * warp);
        float check = (Frac(u * 4f) < 0.18f ? 0.1f : 0f) + (Frac(v * 4f) < 0.18f ? 0.1f : 0f);
        float slub = 0.1f * (Value(u, v, 8, 64, 141) - 0.5f);
        float fold = 0.3f * (Fractal(u, v, 2, 3, 142) - 0.5f);
        return Grey(0.5f + 0.34f * thread - check + slub + fold);
    });

    /// <summary>A slate-green board in its own colours, clouded with old chalk and wiped in arcs, with rows of faint handwriting.</summary>
    private static Pixels Blackboard() => Canvas().Paint((u, v) =>
    {
        var board = new Vector3(0.09f, 0.14f, 0.11f);
        float dust = Fractal(u, v, 3, 4, 151) * 0.1f;
        float arc = MathF.Abs(Frac(MathF.Sqrt((u - 0.3f) * (u - 0.3f) + (v - 1.2f) * (v - 1.2f)) * 6f) - 0.5f);
        float wipe = Smooth(0.3f, 0.5f, arc) * Smooth(0.45f, 0.7f, Value(u, v, 2, 153)) * 0.06f;
        const int rows = 6;
        float fv = v * rows;
        int row = (int)fv;
        float baseline = 0.55f + 0.12f * MathF.Sin(MathF.Tau * u * 21f + row * 1.7f) * MathF.Sin(MathF.Tau * u * 5f + row);
        float stroke = 1f - Smooth(0.02f, 0.05f, MathF.Abs(fv - row - baseline));
        float word = Smooth(0.35f, 0.45f, Value(u, row / (float)rows, 14, 1, 154));
        float written = Hash(row, 155) > 0.25f ? 1f : 0f;
        float chalk = stroke * word * written * 0.5f * (0.7f + 0.3f * Value(u, v, 64, 156));
        return board + Grey(dust + wipe + chalk);
    });
}
