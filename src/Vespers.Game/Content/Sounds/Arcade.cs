using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>The fairground machines of the minigames: an old coin-op's tinny jingles, its motor, the trampoline.</summary>
internal static class Arcade
{
    /// <summary>A run of notes through the machine's small, boxy speaker.</summary>
    private static Signal Jingle(float[] midi, float step, float width, string name, int v)
    {
        var s = Sounds.Blank(midi.Length * step + 0.4f, v, name);
        for (int i = 0; i < midi.Length; i++)
            s.Square(Notes.Hz(midi[i]), 0.35f, i * step, step * 0.9f, width).Sine(Notes.Hz(midi[i]) * 2f, 0.1f, i * step, step * 0.9f);
        return s.BandPass(1500f, 0.6f).Distort(1.5f).Finish(room: 0.15f, peak: 0.7f);
    }

    public static Signal Start(int v) => Jingle([62f, 65f, 69f, 74f, 73f, 74f], 0.11f, 0.25f, "minigame_start", v);

    public static Signal WinPoints(int v) => Jingle([74f, 81f], 0.07f, 0.3f, "minigame_win_points", v);

    public static Signal LosePoints(int v) => Jingle([62f, 61f, 56f], 0.13f, 0.5f, "minigame_lose_points", v);

    public static Signal WinReward(int v) => Jingle([62f, 66f, 69f, 74f, 69f, 74f, 78f, 81f], 0.12f, 0.25f, "minigame_win_reward", v);

    /// <summary>"insert_coin": a coin rattling down the chute into the box.</summary>
    public static Signal InsertCoin(int v)
    {
        var s = Sounds.Blank(1f, v, "insert_coin");
        s.Impact(Material.Small with { fundamental = 3100f }, 0f, 0.8f, 1f, 1.5f);
        for (int i = 1; i < 5; i++)
            s.Impact(Material.Small with { fundamental = 2700f }, 0.1f + i * 0.07f, 0.5f / i, 1f);
        s.Impact(Material.Sheet with { fundamental = 420f }, 0.55f, 0.6f, 0.8f, 0.5f);
        return s.Finish(room: 0.1f, peak: 0.8f);
    }

    /// <summary>"hit_machine": a fist on the machine's tin cabinet.</summary>
    public static Signal HitMachine(int v)
    {
        var s = Sounds.Blank(1.1f, v, "hit_machine");
        s.Impact(Material.Sheet with { fundamental = 170f, thump = 0.8f }, 0.005f, 1f, 1.4f, 0.7f).Impact(Material.Small, 0.03f, 0.3f);
        return s.Finish(room: 0.12f, peak: 0.9f);
    }

    /// <summary>"minigame_motor": the machine's little motor turning its targets (a loop).</summary>
    public static Signal Motor(int v)
    {
        var s = Sounds.Blank(2.5f, v, "minigame_motor");
        s.Motor(0f, 2.5f, 46f, 0.08f, 0.6f);
        for (float t = 0f; t < 2.5f; t += 0.25f)
            s.Impact(Material.Plastic, t, 0.2f, 0.8f);
        return s.LoopCrossfade(2f, 0.5f).Normalize(0.7f);
    }

    /// <summary>"player_jump_trampoline": the springs taking the child's weight and throwing it back — a boing.</summary>
    public static Signal Trampoline(int v)
    {
        var s = Sounds.Blank(1f, v, "player_jump_trampoline");
        s.Impact(Material.Body, 0.005f, 0.6f, 1.1f);
        using var spring = Signal.Seconds(0.8f);
        spring.Sine(Curve.Exponential((0f, 140f), (0.1f, 260f), (0.8f, 320f)), 0.6f).Vibrato(11f, 80f).Perc(0.01f, 0.7f);
        s.Mix(spring, 0.6f, 0.02f);
        for (int i = 0; i < 3; i++)
            s.Creak(0.02f + i * 0.05f, 0.2f, 900f + 200f * i, 0.05f, 0.08f, (Curve.Constant(2200f), 9f, 1f));
        return s.Finish(room: 0.1f, peak: 0.85f);
    }

    /// <summary>"trampoline_break": the canvas ripping, a spring snapping loose, a fall.</summary>
    public static Signal TrampolineBreak(int v)
    {
        var s = Sounds.Blank(1.5f, v, "trampoline_break");
        using (var rip = Signal.Seconds(0.45f).Seed(s.NextSeed()))
        {
            rip.Dust(2500f, 1f).BandPass(2500f, 0.6f).Envelope((0f, 0f), (0.05f, 1f), (0.45f, 0f));
            s.Mix(rip.Normalize(0.8f));
        }
        s.Impact(Material.Small with { fundamental = 900f }, 0.4f, 0.8f, 1f, 3f).Impact(Material.Body with { thump = 1.2f }, 0.62f, 1f, 1.3f);
        return s.Finish(room: 0.12f, peak: 0.9f);
    }
}
