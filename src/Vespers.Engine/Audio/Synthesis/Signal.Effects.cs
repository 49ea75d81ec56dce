namespace Vespers.Engine.Audio.Synthesis;

/// <summary>Colour and space: saturation, echoes and a room.</summary>
public sealed partial class Signal
{
    /// <summary>Soft saturation (tanh): 1 is barely warm, 10 is torn.</summary>
    public Signal Distort(float drive)
    {
        float norm = 1f / MathF.Tanh(drive);
        foreach (ref float s in Samples)
            s = MathF.Tanh(s * drive) * norm;
        return this;
    }

    /// <summary>Repeats after <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/> of the last and a little duller.</summary>
    public Signal Echo(float delaySeconds, float feedback, float wet)
    {
        int delay = Math.Max(1, Frames(delaySeconds));
        var line = new float[delay];
        int at = 0;
        float tone = 0f;
        foreach (ref float s in Samples)
        {
            float echoed = line[at];
            tone += 0.5f * (echoed - tone);
            line[at] = s + tone * feedback;
            at = at + 1 == delay ? 0 : at + 1;
            s += echoed * wet;
        }
        return this;
    }

    /// <summary>Adds a room (mono): <paramref name="wet"/> of the reverberated signal.</summary>
    public Signal Reverb(float size, float damping, float wet)
    {
        var room = new Reverb(size, damping);
        foreach (ref float s in Samples)
            s += room.Process(s) * wet;
        return this;
    }
}
