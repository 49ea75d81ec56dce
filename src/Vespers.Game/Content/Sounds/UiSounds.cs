using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Buttons and panels: muted wooden clicks with a dark glassy ring, keypads, the puzzle chime.</summary>
internal static class UiSounds
{
    /// <summary>Every button of every window: a soft wooden tock with a faint dark bell under it.</summary>
    public static Signal Button(int v)
    {
        var s = Sounds.Blank(0.55f, v, "button");
        s.Impact(Material.Wood with { fundamental = 380f, clickHz = 2300f }, 0f, 0.8f, 0.8f, 0.8f);
        s.Fm(Notes.Hz(76f), 1.41f, Curve.Sweep(2.2f, 0.1f, 0.25f), 0.16f).Perc(0.002f, 0.45f);
        s.Sine(Notes.Hz(52f), 0.05f, 0f, 0.2f);
        return s.LowPass(5200f).Finish(room: 0.14f, peak: 0.7f, size: 0.3f);
    }

    /// <summary>A keypad key: a plastic press and a short electronic beep.</summary>
    public static Signal CodeButton(int v)
    {
        var s = Sounds.Blank(0.25f, v, "code_button_press");
        s.Impact(Material.Plastic, 0f, 0.6f);
        using var beep = Signal.Seconds(0.09f);
        beep.Square(1318f, 0.3f).Sine(1318f, 0.3f).LowPass(3500f).Adsr(0.002f, 0.02f, 0.8f, 0.015f, 0.07f);
        return s.Mix(beep, 0.5f, 0.01f).Finish(room: 0.08f, peak: 0.7f);
    }

    /// <summary>An old lift's call button: a heavy click and a dull, slightly flat ding.</summary>
    public static Signal LiftButton(int v)
    {
        var s = Sounds.Blank(1.2f, v, "ascensor_button");
        s.Impact(Material.Plastic with { fundamental = 500f }, 0f, 0.8f).Impact(Material.Small, 0.03f, 0.3f, 1.4f);
        using var ding = Instruments.Bell(Notes.Hz(78.6f), 0.8f, 0.7f);
        return s.Mix(ding, 0.5f, 0.06f).Finish(room: 0.15f, peak: 0.75f);
    }

    /// <summary>A big industrial push button: a sprung clunk into a steel box.</summary>
    public static Signal GarageButton(int v)
    {
        var s = Sounds.Blank(0.5f, v, "GarageDoorButton");
        s.Impact(Material.Plastic with { fundamental = 300f }, 0f, 0.7f, 1.3f).Impact(Material.Sheet, 0.05f, 0.6f, 1.2f, 0.4f);
        return s.Finish(room: 0.12f, peak: 0.8f);
    }

    /// <summary>A riddle solved: a music-box figure rising through D minor to a hopeful open fifth, over a soft bell.</summary>
    public static StereoSignal PuzzleComplete(int v)
    {
        var music = Sounds.BlankStereo(3.2f);
        int[] figure = [62, 65, 69, 74, 76, 81];
        for (int i = 0; i < figure.Length; i++)
        {
            using var note = Instruments.MusicBox(figure[i], 0.9f - i * 0.05f, i);
            music.Add(note, 0.5f, -0.4f + i * 0.16f, i * 0.09f);
        }
        using var bell = Instruments.Bell(Notes.Hz(62f), 2.2f, 0.6f);
        music.Add(bell, 0.35f, 0f, 0.5f);
        using var pad = Instruments.Choir([57], 1.2f, Vowel.O, 0.3f);
        music.Add(pad, 0.4f, 0.2f, 0.3f);
        return music.Reverb(0.75f, 0.4f, 0.35f).Normalize(0.8f);
    }

    /// <summary>A message or picture coming up on the old television: a tube's thump and a short whine.</summary>
    public static Signal TvPopup(int v)
    {
        var s = Sounds.Blank(0.8f, v, "tv_popup");
        s.Chirp(120f, 60f, 0.25f, 0.5f).White(0.15f, 0f, 0.35f).Envelope((0f, 1f), (0.35f, 0.3f), (0.8f, 0f));
        s.Sine(Curve.Sweep(2400f, 3100f, 0.5f), 0.06f, 0.05f, 0.5f);
        return s.BandPass(1200f, 0.4f).Finish(room: 0.1f, peak: 0.7f);
    }

    /// <summary>A cardboard target springing up at the shooting game: a spring twang and a wooden clack.</summary>
    public static Signal TargetPopup(int v)
    {
        var s = Sounds.Blank(0.5f, v, "target_popup");
        s.Sine(Curve.Exponential((0f, 300f), (0.25f, 220f)), 0.3f).Tremolo(28f, 0.9f).Perc(0.002f, 0.3f);
        s.Impact(Material.Wood with { fundamental = 520f }, 0.05f, 0.8f, 0.7f);
        return s.Finish(room: 0.1f, peak: 0.75f);
    }
}
