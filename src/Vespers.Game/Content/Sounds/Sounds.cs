using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Small helpers every recipe uses: a seeded blank signal, stable seeds, a finishing stage.</summary>
internal static class Sounds
{
    /// <summary>A silent signal whose noise is seeded from the recipe and its variation, so each variation differs and every run is the same.</summary>
    public static Signal Blank(float seconds, int variation, string recipe) => Signal.Seconds(seconds).Seed(Seed(recipe, variation));

    public static StereoSignal BlankStereo(float seconds) => StereoSignal.Seconds(seconds);

    public static int Seed(string text, int variation)
    {
        uint hash = 2166136261u;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619u;
        return (int)(hash ^ (uint)(variation * 0x9E3779B1));
    }

    /// <summary>A seed drawn from the signal's own noise, for a part made on the side and mixed in.</summary>
    public static int NextSeed(this Signal s) => (int)(s.Random(0f, 1f) * int.MaxValue);

    /// <summary>The last stage of a one-shot: a room, a soft end, a peak level.</summary>
    public static Signal Finish(this Signal s, float room = 0.12f, float peak = 0.85f, float size = 0.45f)
    {
        if (room > 0f)
            s.Reverb(size, 0.5f, room);
        return s.OnePoleHighPass(25f).FadeOut(0.03f).Normalize(peak);
    }
}
