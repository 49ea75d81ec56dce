using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>
/// A sine dying to -60 dB over its decay time, from the damped two-term recursion
/// y[n] = 2r·cos(w)·y[n-1] - r²·y[n-2]: two multiplies a sample, no table. Four run side by side so their
/// chains overlap in the processor.
/// </summary>
internal struct Resonator
{
    private readonly double c;
    private readonly double rr;
    private readonly double y1;
    private readonly double y2;

    /// <summary>Samples until it is below -80 dB.</summary>
    public readonly int life;

    public Resonator(float hz, float level, float decaySeconds)
    {
        double w = 2d * Math.PI * hz / Signal.Rate;
        double r = Math.Exp(-6.9078d / (Math.Max(0.001f, decaySeconds) * Signal.Rate));
        c = 2d * r * Math.Cos(w);
        rr = r * r;
        y1 = 0d;
        y2 = -level * Math.Sin(w) / r;
        life = (int)(decaySeconds * 1.34f * Signal.Rate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddFour(Span<float> span, Span<Resonator> bank)
    {
        ref var a = ref bank[0];
        ref var b = ref bank[1];
        ref var c = ref bank[2];
        ref var d = ref bank[3];
        int end = Math.Min(span.Length, Math.Max(Math.Max(a.life, b.life), Math.Max(c.life, d.life)));
        double a1 = a.y1, a2 = a.y2, b1 = b.y1, b2 = b.y2, c1 = c.y1, c2 = c.y2, d1 = d.y1, d2 = d.y2;
        for (int i = 0; i < end; i++)
        {
            double an = Math.FusedMultiplyAdd(a.c, a1, -a.rr * a2);
            double bn = Math.FusedMultiplyAdd(b.c, b1, -b.rr * b2);
            double cn = Math.FusedMultiplyAdd(c.c, c1, -c.rr * c2);
            double dn = Math.FusedMultiplyAdd(d.c, d1, -d.rr * d2);
            span[i] += (float)(a1 + b1 + c1 + d1);
            a2 = a1;
            a1 = an;
            b2 = b1;
            b1 = bn;
            c2 = c1;
            c1 = cn;
            d2 = d1;
            d1 = dn;
        }
    }
}
