namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Pitches for composing: MIDI note numbers to hertz, and scale degrees.</summary>
public static class Notes
{
    /// <summary>The minor scale with its raised seventh, the leading tone that pulls so hard towards home.</summary>
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>Hertz of a MIDI note (69 = A4 = 440 Hz); fractions detune.</summary>
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>The MIDI note of a degree of a scale above a root; degrees past the scale climb octaves, negative ones fall.</summary>
    public static int Degree(int root, int[] scale, int degree)
    {
        int octave = (int)MathF.Floor(degree / (float)scale.Length);
        int step = degree - octave * scale.Length;
        return root + 12 * octave + scale[step];
    }
}
