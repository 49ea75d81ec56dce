using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>The child's body: breathing in hiding, the heartbeat, falls, hits and grabs.</summary>
internal static class PlayerSounds
{
    /// <summary>Held, shaking breath while hidden (a loop): a short trembling in-breath, a long careful out-breath.</summary>
    public static Signal Breath(int v)
    {
        var s = Sounds.Blank(3.8f, v, "breath");
        using (var inhale = Signal.Seconds(1.3f).Seed(s.NextSeed()))
        {
            inhale.Pink(1f).Formants((Curve.Exponential((0f, 900f), (1.3f, 1400f)), 2f, 1f), (2600f, 3f, 0.4f)).Tremolo(9f, 0.5f).Envelope((0f, 0f), (0.5f, 1f), (1.3f, 0f));
            s.Mix(inhale.Normalize(0.6f), 1f, 0.1f);
        }
        using (var exhale = Signal.Seconds(2f).Seed(s.NextSeed()))
        {
            exhale.Pink(1f).Formants((Curve.Exponential((0f, 1100f), (2f, 700f)), 2f, 1f), (2300f, 3f, 0.3f)).Tremolo(6.5f, 0.35f).Envelope((0f, 0f), (0.2f, 1f), (2f, 0f));
            s.Mix(exhale.Normalize(0.45f), 1f, 1.6f);
        }
        return s.OnePoleHighPass(120f).Normalize(0.6f);
    }

    /// <summary>A fast heart heard from inside: two beats of lub-dub, a dull thud and its echo.</summary>
    public static Signal Heart(int v)
    {
        var s = Sounds.Blank(1.6f, v, "heart");
        for (int beat = 0; beat < 2; beat++)
        {
            float t = beat * 0.72f;
            s.Chirp(70f, 42f, 0.18f, 1f, t).Chirp(80f, 50f, 0.14f, 0.65f, t + 0.24f);
        }
        return s.LowPass(180f).Distort(1.4f).Normalize(0.85f);
    }

    /// <summary>A body hitting the floor; the four are different falls of the cinematics and the rag doll.</summary>
    public static Signal BodyFall(string name, int v)
    {
        int kind = name switch { "fallbody1" => 0, "fallBody2" => 1, "fallbody2" => 2, _ => 3 };
        var s = Sounds.Blank(1.1f, v, name);
        s.Impact(Material.Body, 0.005f, 1f, 1.3f + 0.1f * kind).Impact(Material.Wood, 0.01f, 0.5f, 1.4f, 0.7f);
        if (kind != 1)
            s.Impact(Material.Body, 0.11f + 0.04f * kind, 0.45f, 1.1f);
        s.Rustle(0f, 0.4f, 0.25f, 1500f);
        return s.Finish(room: 0.15f, peak: 0.9f);
    }

    /// <summary>A broom swung and striking: "broom_hit1" on wood, "broom_hit3" on a body.</summary>
    public static Signal BroomHit(bool onBody, int v)
    {
        var s = Sounds.Blank(0.8f, v, onBody ? "broom_hit3" : "broom_hit1");
        s.Whoosh(0f, 0.22f, 500f, 1800f, 0.5f).Impact(onBody ? Material.Body : Material.Wood, 0.21f, 1f, 1.1f).Impact(Material.Wood with { fundamental = 330f }, 0.21f, 0.5f, 0.9f);
        return s.Finish(room: 0.14f, peak: 0.9f);
    }

    /// <summary>Something striking the nun: a meaty blow and her short grunt.</summary>
    public static Signal HitNun(int v)
    {
        var s = Sounds.Blank(1f, v, "hit_nun");
        s.Impact(Material.Body with { thump = 1.2f }, 0.005f, 1f, 1.2f).Rustle(0f, 0.2f, 0.3f);
        s.Shriek(0.06f, 0.45f, Curve.Exponential((0f, 260f), (0.45f, 170f)), 1f, 0.45f, Vowel.A, Vowel.O);
        return s.Finish(room: 0.18f, peak: 0.9f);
    }

    /// <summary>A head against a pipe: a blunt clang and the pipe ringing on.</summary>
    public static Signal HitTube(int v)
    {
        var s = Sounds.Blank(2f, v, "hit_tube");
        s.Impact(Material.Iron with { fundamental = 330f }, 0.005f, 1f, 1f, 1f).Impact(Material.Body, 0.005f, 0.6f);
        return s.Finish(room: 0.2f, peak: 0.9f);
    }

    /// <summary>A hand closing on something: a quick rustle and a soft knock.</summary>
    public static Signal Grab(int v)
    {
        var s = Sounds.Blank(0.4f, v, "grab");
        s.Rustle(0f, 0.2f, 0.6f, 2200f + 300f * v).Impact(Material.Wood with { fundamental = 450f }, 0.08f, 0.3f, 0.6f, 0.5f);
        return s.Finish(room: 0.06f, peak: 0.6f);
    }
}
