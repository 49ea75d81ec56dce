namespace Vespers.Game.Content.Sounds;

/// <summary>The first three formants of a vowel of an old woman's voice, in hertz.</summary>
internal readonly record struct Vowel(float f1, float f2, float f3)
{
    public static readonly Vowel A = new(820f, 1500f, 2800f);
    public static readonly Vowel E = new(580f, 2150f, 2950f);
    public static readonly Vowel I = new(330f, 2600f, 3200f);
    public static readonly Vowel O = new(560f, 900f, 2550f);
    public static readonly Vowel U = new(360f, 820f, 2600f);

    /// <summary>A closed-mouth hum: one low nasal resonance, the rest faint.</summary>
    public static readonly Vowel M = new(260f, 1050f, 2500f);

    public static readonly Vowel[] Open = [A, E, I, O, U];

    public float this[int formant] => formant switch
    {
        0 => f1,
        1 => f2,
        _ => f3,
    };
}
