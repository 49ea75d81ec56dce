namespace Vespers.Desktop.Rendering.Textures;

/// <summary>
/// Noise that wraps at the texture's edges, so painted textures repeat without seams: value noise and its
/// octaves on a lattice whose period divides the texture, and cellular (Worley) distances on a wrapped grid.
/// </summary>
public static class TileNoise
{
    /// <summary>Smooth noise in 0..1 at (x, y) in texture units 0..1, with <paramref name="cells"/> lattice cells across.</summary>
    public static float Value(float x, float y, int cells, int seed) => Value(x, y, cells, cells, seed);

    /// <summary>Smooth noise with different cell counts across and down, for streaks (brushed metal, grain, blades).</summary>
    public static float Value(float x, float y, int cellsX, int cellsY, int seed)
    {
        float fx = x * cellsX, fy = y * cellsY;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = Fade(fx - ix), ty = Fade(fy - iy);
        float a = Lattice(ix, iy, cellsX, cellsY, seed), b = Lattice(ix + 1, iy, cellsX, cellsY, seed);
        float c = Lattice(ix, iy + 1, cellsX, cellsY, seed), d = Lattice(ix + 1, iy + 1, cellsX, cellsY, seed);
        return Lerp(Lerp(a, b, tx), Lerp(c, d, tx), ty);
    }

    /// <summary>Octaves of value noise, each twice as fine and half as strong; 0..1.</summary>
    public static float Fractal(float x, float y, int cells, int octaves, int seed, float gain = 0.5f)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(x, y, cells << o, seed + o * 101) * weight;
            total += weight;
            weight *= gain;
        }
        return sum / total;
    }

    /// <summary>Distance to the nearest and second-nearest of one jittered point per cell, in cell units.</summary>
    public static (float nearest, float second, int id) Cells(float x, float y, int cells, int seed)
    {
        float fx = x * cells, fy = y * cells;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float best = float.MaxValue, next = float.MaxValue;
        int id = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int cx = ix + dx, cy = iy + dy;
                float px = cx + Hash(cx, cy, cells, seed), py = cy + Hash(cx, cy, cells, seed + 7);
                float d = MathF.Sqrt((px - fx) * (px - fx) + (py - fy) * (py - fy));
                if (d < best)
                {
                    next = best;
                    best = d;
                    id = Wrap(cx, cells) + Wrap(cy, cells) * cells;
                }
                else if (d < next)
                {
                    next = d;
                }
            }
        }
        return (best, next, id);
    }

    /// <summary>A repeatable number in 0..1 for an integer and a seed.</summary>
    public static float Hash(int n, int seed)
    {
        uint h = (uint)n * 0x9E3779B1u ^ (uint)seed * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static float Lattice(int x, int y, int cellsX, int cellsY, int seed) => Hash(Wrap(x, cellsX) * 7919 + Wrap(y, cellsY), seed);

    private static float Hash(int x, int y, int cells, int seed) => Hash(Wrap(x, cells) * 7919 + Wrap(y, cells), seed);

    private static int Wrap(int i, int n) => ((i % n) + n) % n;

    private static float Fade(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
