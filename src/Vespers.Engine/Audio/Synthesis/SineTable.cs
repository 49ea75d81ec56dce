using System.Runtime.CompilerServices;

namespace Vespers.Engine.Audio.Synthesis;

/// <summary>
/// One cycle of a sine, read with linear interpolation: much cheaper than MathF.Sin per sample, and clean to
/// about -100 dB. Loops take the table into a local once (<see cref="Values"/>) and read it with <see cref="At"/>.
/// </summary>
internal static class SineTable
{
    private const int Size = 4096;

    /// <summary>The table, with two guard entries past the cycle.</summary>
    public static readonly float[] Values = Build();

    /// <summary>sin(2π·phase) for a phase in cycles, any value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(float[] table, float phase)
    {
        float p = (phase - MathF.Floor(phase)) * Size;
        int i = (int)p;
        float a = table[i];
        return a + (table[i + 1] - a) * (p - i);
    }

    /// <summary>sin(2π·phase) for a phase already in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float AtUnit(float[] table, float phase)
    {
        float p = phase * Size;
        int i = (int)p;
        float a = table[i];
        return a + (table[i + 1] - a) * (p - i);
    }

    private static float[] Build()
    {
        var values = new float[Size + 2];
        for (int i = 0; i < values.Length; i++)
            values[i] = MathF.Sin(2f * MathF.PI * i / Size);
        return values;
    }
}
