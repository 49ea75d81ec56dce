namespace Vespers.Engine.Audio.Synthesis;

/// <summary>One cycle of a sine, read with linear interpolation: much cheaper than MathF.Sin per sample, and clean to about -100 dB.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Values = Build();

    /// <summary>sin(2π·phase) for a phase in cycles, any value.</summary>
    public static float At(float phase)
    {
        float p = (phase - MathF.Floor(phase)) * Size;
        int i = (int)p;
        float frac = p - i;
        float a = Values[i];
        return a + (Values[i + 1] - a) * frac;
    }

    private static float[] Build()
    {
        var values = new float[Size + 1];
        for (int i = 0; i <= Size; i++)
            values[i] = MathF.Sin(2f * MathF.PI * i / Size);
        return values;
    }
}
