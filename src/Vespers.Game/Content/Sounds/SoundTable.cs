/*
 * Describes sound groups as rows of data that pair a name and a recipe with playback settings. All
 * joins the category lists into one. Each row goes through Mono or Stereo, which wrap the recipe
 * in a function that renders it and converts it to a clip, and then through Group, which makes one
 * ClipSource per variation and fills in the SoundGroup. The recipes travel as functions, so
 * listing a group is separate from rendering its audio.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Audio.Synthesis;
using static Vespers.Engine.Audio.AudioBuses;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// Every sound group of the game: its recipe, how many variations, its bus, level, reach in the world and
/// whether it loops. Groups heard early and often are made at load; the rest on first play or in the background.
/// </summary>
internal static partial class SoundTable
{
    /// <summary>
    /// Builds the full list on the spot rather than lazily, and each call creates new groups with
    /// new ClipSources. Call it once and keep the result if the groups are to be shared.
    /// </summary>
    public static IEnumerable<SoundGroup> All() => [.. Interface(), .. Music(), .. People(), .. World(), .. Machinery()];

    /// <summary>
    /// The first three rows are flat sounds on the Ui bus, marked for preloading. The others leave
    /// bus and world unset, so they take Mono's defaults: the Sfx bus and a position in the world,
    /// with a reach shorter than the default 30.
    /// </summary>
    private static IEnumerable<SoundGroup> Interface() =>
    [
        Mono("button", UiSounds.Button, bus: Ui, volume: 0.6f, world: false, limit: 3, preload: true),
        Stereo("day_sound", BellSounds.DayBell, bus: Ui, volume: 0.8f, preload: true),
        Stereo("puzle_complete", UiSounds.PuzzleComplete, bus: Ui, volume: 0.7f, preload: true),
        Mono("code_button_press", UiSounds.CodeButton, volume: 0.6f, far: 12f, pitch: 0.02f),
        Mono("ascensor_button", UiSounds.LiftButton, volume: 0.7f, far: 15f),
        Mono("GarageDoorButton", UiSounds.GarageButton, volume: 0.8f, far: 15f),
        Mono("tv_popup", UiSounds.TvPopup, volume: 0.6f, far: 15f),
        Mono("target_popup", UiSounds.TargetPopup, variations: 2, volume: 0.6f, far: 20f, pitch: 0.05f),
        Mono("minigame_start", Arcade.Start, volume: 0.6f, far: 20f),
        Mono("minigame_win_points", Arcade.WinPoints, volume: 0.55f, far: 20f),
        Mono("minigame_lose_points", Arcade.LosePoints, volume: 0.55f, far: 20f),
        Mono("minigame_win_reward", Arcade.WinReward, volume: 0.65f, far: 20f),
    ];

    /// <summary>
    /// The bus is written as AudioBuses.Music because the plain name Music means this method here,
    /// which hides the statically imported constant. The loop argument only sets a flag on the
    /// group and does not change the samples, so a looping recipe has to join its own end to its
    /// start, as LabyrinthLoop does with WrapTail. The chalice row must ask for world: true, since
    /// Stereo defaults to false, while the doll's countdown is Mono and is placed in the world by
    /// default.
    /// </summary>
    private static IEnumerable<SoundGroup> Music() =>
    [
        Stereo("music_mainmenu_01", Songs.MainMenu, bus: AudioBuses.Music, volume: 0.7f, preload: true),
        Stereo("music_game_01", Songs.Game, bus: AudioBuses.Music, volume: 0.6f),
        Stereo("02 Introspective Theme Short", Songs.Introspective, bus: AudioBuses.Music, volume: 0.8f),
        Stereo("persecution_low", ChaseMusic.Low, bus: AudioBuses.Music, volume: 0.75f, loop: true),
        Stereo("persecution_high", ChaseMusic.High, bus: AudioBuses.Music, volume: 0.8f, loop: true),
        Stereo("gameplay_stinger", Stingers.Gameplay, bus: AudioBuses.Music, volume: 0.8f),
        Stereo("jump_scare", Stingers.JumpScare, bus: AudioBuses.Music, volume: 0.9f),
        Stereo("tension", Stingers.Tension, bus: AudioBuses.Music, volume: 0.7f),
        Stereo("loop_labyrinth", PuzzleMusic.LabyrinthLoop, bus: AudioBuses.Music, volume: 0.6f, loop: true),
        Stereo("start_labyrinth", PuzzleMusic.LabyrinthStart, bus: AudioBuses.Music, volume: 0.7f),
        Stereo("end_labyrinth", PuzzleMusic.LabyrinthEnd, bus: AudioBuses.Music, volume: 0.7f),
        Mono("doll_music_countdown", PuzzleMusic.DollCountdown, volume: 0.7f, far: 20f),
        Stereo("ambient_school", Ambience.School, bus: AmbientUpper, volume: 0.5f, loop: true),
        Stereo("ambient_basement", Ambience.Basement, bus: AmbientUpper, volume: 0.5f, loop: true),
        Stereo("ambient_night", Ambience.Night, bus: AmbientUpper, volume: 0.5f, loop: true),
        Stereo("ambient_sewers", Ambience.Sewers, bus: AmbientUpper, volume: 0.5f, loop: true),
        Stereo("ambient_exterior", Ambience.Exterior, bus: Ambient, volume: 0.45f, loop: true),
        Stereo("grial_sound", Ambience.Chalice, volume: 0.6f, world: true, near: 1f, far: 12f, loop: true),
    ];

    /// <summary>
    /// Rows for the player's own steps, breath, heartbeat and hiding turn world off, while the
    /// nun's voice and steps keep a position and set their own reach. Lambdas adapt recipes that
    /// need more than a variation number, such as the surface name for Footsteps.Surface. The
    /// crawl_floor row shares a recipe with player_crawl but passes 3, 4 and 5 instead of 0, 1 and
    /// 2, so raising player_crawl above three variations would make the two overlap. The names
    /// fallBody2 and fallbody2 differ only in case, so a lookup has to be case-sensitive to tell
    /// them apart.
    /// </summary>
    private static IEnumerable<SoundGroup> People() =>
    [
        Mono("tarareo", NunSounds.Humming, variations: 3, bus: Voice, volume: 0.85f, near: 2f, far: 28f, preload: true),
        Mono("susurrar", NunSounds.Susurrar, variations: 3, bus: Voice, volume: 0.8f, near: 1.5f, far: 16f, preload: true),
        Mono("whisper", NunSounds.Whisper, variations: 3, bus: Voice, volume: 0.8f, near: 1.5f, far: 14f),
        Mono("pray", NunSounds.Pray, bus: Voice, volume: 0.75f, near: 2f, far: 20f),
        Mono("nun_scream", NunSounds.Scream, variations: 2, bus: Voice, volume: 1f, near: 3f, far: 45f, preload: true),
        Mono("scream", NunSounds.ShortScream, bus: Voice, volume: 0.95f, near: 3f, far: 40f),
        Mono("nun_scream_burn", NunSounds.BurnScream, bus: Voice, volume: 1f, near: 3f, far: 45f),
        Mono("driver_nun_scream", NunSounds.DriverScream, bus: Voice, volume: 1f, near: 3f, far: 45f),
        Mono("nun_snoring", NunSounds.Snoring, bus: Voice, volume: 0.6f, near: 1f, far: 12f, loop: true),
        Mono("nun_resurect", NunSounds.Resurrect, bus: Voice, volume: 0.95f, near: 2f, far: 35f),
        Mono("nun_step", Footsteps.Nun, variations: 4, volume: 0.8f, near: 1.5f, far: 26f, pitch: 0.04f, preload: true),
        Mono("player_step", Footsteps.Child, variations: 6, volume: 0.45f, world: false, pitch: 0.05f, limit: 3, preload: true),
        Mono("player_step_boots", Footsteps.Boots, variations: 4, volume: 0.5f, world: false, pitch: 0.05f, limit: 3),
        Mono("player_crawl", Footsteps.Crawl, variations: 3, volume: 0.4f, world: false, pitch: 0.05f, limit: 2),
        Mono("crawl_floor", v => Footsteps.Crawl(v + 3), variations: 3, volume: 0.4f, world: false, pitch: 0.05f, limit: 2),
        Mono("ladder_step", Footsteps.Ladder, variations: 3, volume: 0.55f, world: false, pitch: 0.04f),
        Mono("jump_up", Footsteps.JumpUp, variations: 2, volume: 0.45f, world: false),
        Mono("jump_land", Footsteps.JumpLand, variations: 2, volume: 0.6f, world: false),
        Mono("step_wood", v => Footsteps.Surface("wood", v), variations: 3, volume: 0.55f, far: 20f, pitch: 0.05f),
        Mono("step_tile", v => Footsteps.Surface("tile", v), variations: 3, volume: 0.55f, far: 20f, pitch: 0.05f),
        Mono("step_gravel", v => Footsteps.Surface("gravel", v), variations: 3, volume: 0.55f, far: 20f, pitch: 0.05f),
        Mono("step_water", v => Footsteps.Surface("water", v), variations: 3, volume: 0.55f, far: 20f, pitch: 0.05f),
        Mono("breath", PlayerSounds.Breath, volume: 0.45f, world: false, loop: true, preload: true),
        Mono("heart", PlayerSounds.Heart, volume: 0.7f, world: false),
        Mono("grab", PlayerSounds.Grab, variations: 3, volume: 0.5f, world: false, pitch: 0.05f),
        Mono("hide", Props.Hide, variations: 2, volume: 0.6f, world: false, preload: true),
        Mono("unhide", Props.Unhide, variations: 2, volume: 0.6f, world: false),
        Mono("fallbody1", v => PlayerSounds.BodyFall("fallbody1", v), volume: 0.85f),
        Mono("fallBody2", v => PlayerSounds.BodyFall("fallBody2", v), variations: 2, volume: 0.8f, pitch: 0.06f),
        Mono("fallbody2", v => PlayerSounds.BodyFall("fallbody2", v), volume: 0.85f),
        Mono("fallbody3", v => PlayerSounds.BodyFall("fallbody3", v), volume: 0.85f),
        Mono("broom_hit1", v => PlayerSounds.BroomHit(false, v), volume: 0.85f),
        Mono("broom_hit3", v => PlayerSounds.BroomHit(true, v), volume: 0.85f),
        Mono("hit_nun", PlayerSounds.HitNun, volume: 0.9f, far: 30f),
        Mono("hit_tube", PlayerSounds.HitTube, volume: 0.85f, world: false),
        Mono("chicken_noise", Creatures.Chicken, variations: 3, volume: 0.7f, far: 25f, pitch: 0.06f),
        Mono("crunch_chicken", Creatures.Crunch, volume: 0.8f, far: 20f),
        Mono("rat_noise", Creatures.Rat, variations: 3, volume: 0.6f, near: 1f, far: 15f, pitch: 0.08f),
    ];

    /// <summary>
    /// Wraps a one-channel recipe and supplies the defaults that rows leave out, including a
    /// position in the world. The clip name joins group name and variation, as in "tarareo/2", and
    /// matches the ClipSource name built in Group, so change both together.
    /// </summary>
    private static SoundGroup Mono(
        string name, Func<int, Signal> recipe, int variations = 1, string bus = Sfx, float volume = 1f, bool world = true,
        float near = 1.5f, float far = 30f, bool loop = false, float pitch = 0f, int limit = 0, bool preload = false)
        => Group(name, v => recipe(v).ToClip($"{name}/{v}"), variations, bus, volume, world, near, far, loop, pitch, limit, preload);

    /// <summary>
    /// Differs from Mono only in the recipe's signal type and in world being false by default. The
    /// near and far defaults are still passed on, so a row that sets world to true gets a reach of
    /// 1.5 to 30 unless it gives its own.
    /// </summary>
    private static SoundGroup Stereo(
        string name, Func<int, StereoSignal> recipe, int variations = 1, string bus = Sfx, float volume = 1f, bool world = false,
        float near = 1.5f, float far = 30f, bool loop = false, float pitch = 0f, int limit = 0, bool preload = false)
        => Group(name, v => recipe(v).ToClip($"{name}/{v}"), variations, bus, volume, world, near, far, loop, pitch, limit, preload);

    /// <summary>
    /// Common end of Mono and Stereo. It has no defaults, so both must pass every value in order;
    /// near and far are neighbouring floats, and swapping them would still compile. Variations
    /// count from 0, so 3 gives the numbers 0, 1 and 2, and each ClipSource captures its own number
    /// for the later call to make. The spread creates these sources once, not anew on each
    /// enumeration. The pitch value is a spread around 1: 0.05 gives 0.95 to 1.05, and 0 leaves the
    /// pitch fixed.
    /// </summary>
    private static SoundGroup Group(
        string name, Func<int, AudioClip> make, int variations, string bus, float volume, bool world,
        float near, float far, bool loop, float pitch, int limit, bool preload) => new()
        {
            name = name,
            variations = [.. Enumerable.Range(0, variations).Select(v => new ClipSource($"{name}/{v}", () => make(v)))],
            bus = bus,
            volume = volume,
            is3D = world,
            minDistance = near,
            maxDistance = far,
            loop = loop,
            pitchMin = 1f - pitch,
            pitchMax = 1f + pitch,
            voiceLimit = limit,
            preload = preload,
        };
}
