/*
 * Reports the cost of making the game's sounds and then of playing them. Synthesis reads the clips
 * of a fresh library, preloaded groups first, and repeats the job on a second library once the
 * code is warm. Mixing starts 32 voices in a host, times the mixer alone, then times whole frames
 * while the listener turns and the sources move. The voices must be running before either loop, so
 * the library is loaded first and one second is played before anything is timed.
 */
using System.Diagnostics;
using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;
using Vespers.Game.Content.Sounds;

namespace Vespers.Bench.Audio;

/// <summary>
/// The audio figures: how long making every sound takes on one core (the first time, with the JIT, and again),
/// how long the common sounds made at start-up take, what one frame of mixing 32 voices costs, and what a frame
/// allocates.
/// </summary>
public static class AudioRunner
{
    private const float Step = 1f / 60f;
    private const int Voices = 32;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3000;
        Synthesis();
        Mixing(frames);
    }

    private static void Synthesis()
    {
        var common = GameSounds.Create();
        var watch = Stopwatch.StartNew();
        // Reading Clip is what makes the sound, so the value itself can be dropped.
        foreach (var variation in common.Groups.Where(g => g.preload).SelectMany(g => g.variations))
            _ = variation.Clip;
        Console.WriteLine($"audio.synth_common_ms: {watch.Elapsed.TotalMilliseconds:0}");

        // The time MakeAll returns is ignored because the watch has run since before the common
        // sounds, so the figure below covers those plus the rest.
        var (_, bytes, seconds) = MakeAll(common);
        Console.WriteLine($"audio.synth_all_ms: {watch.Elapsed.TotalMilliseconds:0}");
        // A new library has its clips still to make, and it is created before MakeAll starts its
        // own watch.
        var (warm, _, _) = MakeAll(GameSounds.Create());
        Console.WriteLine($"audio.synth_all_warm_ms: {warm:0}");
        Console.WriteLine($"audio.clips_seconds: {seconds:0}");
        Console.WriteLine($"audio.clips_mb: {bytes / 1048576.0:0}");
    }

    /// <summary>Makes every clip of the library not made yet; returns the time, the clips' bytes and their seconds.</summary>
    private static (double ms, long bytes, double seconds) MakeAll(SoundLibrary library)
    {
        var watch = Stopwatch.StartNew();
        long bytes = 0;
        double seconds = 0;
        foreach (var variation in library.Groups.SelectMany(g => g.variations))
        {
            var clip = variation.Clip;
            bytes += clip.Samples.Length * sizeof(float);
            seconds += clip.length;
        }
        return (watch.Elapsed.TotalMilliseconds, bytes, seconds);
    }

    private static void Mixing(int frames)
    {
        using var host = new GameHost();
        var audio = AudioService.Of(host);
        audio.Load(GameSounds.Library);
        audio.output = new MixingOutput();
        var ears = new GameObject("Ears").AddComponent<Camera>();
        var sources = StartVoices(host);
        host.RunFor(1f, Step);

        // One frame's worth of samples, with two floats for each sample frame, the same layout
        // MixingOutput uses.
        var mix = new float[(int)(SoftwareMixer.SampleRate * Step) * 2];
        var mixTimes = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            audio.mixer.Mix(mix);
            mixTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Allocated before the byte baseline is read, so this array does not count towards the
        // bytes per frame.
        var frameTimes = new double[frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int gen0 = GC.CollectionCount(0);
        for (int i = 0; i < frames; i++)
        {
            // Turning the listener and shifting one source per frame keeps the spatial figures
            // changing. Each of the 28 sources moves once every 28 frames. Both changes are made
            // before the clock starts, though their allocations are counted.
            ears.transform.Rotate(new Vector3(0f, 0.5f, 0f));
            sources[i % sources.Length].position += new Vector3(0.01f, 0f, 0f);
            long start = Stopwatch.GetTimestamp();
            host.Step(Step);
            frameTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Worked out before the printing and sorting below, which allocate too.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;

        Console.WriteLine($"audio.voices: {audio.mixer.LiveVoices}");
        Console.WriteLine($"audio.mix_ms: {Median(mixTimes):0.000}");
        Console.WriteLine($"audio.mix_p99_ms: {Percentile(mixTimes, 0.99):0.000}");
        Console.WriteLine($"audio.frame_ms: {Median(frameTimes):0.000}");
        Console.WriteLine($"audio.alloc_bytes_per_frame: {perFrame}");
        Console.WriteLine($"audio.gc_gen0: {GC.CollectionCount(0) - gen0}");
    }

    /// <summary>32 looping voices (they outlast the run): music and ambience in 2D, the rest in the world around the listener, some pitched.</summary>
    private static Transform[] StartVoices(GameHost host)
    {
        string[] flat = ["persecution_high", "ambient_school", "ambient_night", "breath"];
        string[] world = ["start_fire", "faucet_loop", "radio", "tv_static", "car_motor", "taxi_idle_1", "gears_working", "minigame_motor", "spin_device_loop", "use_extinguisher", "grial_sound", "nun_snoring", "start_fire_torch", "loop_labyrinth"];
        foreach (string group in flat)
            SoundManager.PlaySound(group);
        var sources = new List<Transform>();
        // Four flat sounds leave room for 28 sources, so each of the 14 world names is used twice.
        for (int i = 0; sources.Count + flat.Length < Voices; i++)
        {
            var source = new GameObject($"Source{i}").transform;
            float angle = i * 0.7f;
            // Sources sit on rings 2 to 6 units from the origin, 0.7 radians apart, so distances
            // and directions vary.
            source.position = new Vector3(MathF.Cos(angle) * (2f + i % 5), 0f, MathF.Sin(angle) * (2f + i % 5));
            // The last argument cycles from 0.8 to 1.15 in steps of 0.05, and reaches 1 when i % 8
            // is 4.
            SoundManager.PlaySound3DFollowTransform(world[i % world.Length], source, 1f, 0.8f + 0.05f * (i % 8));
            sources.Add(source);
        }
        return [.. sources];
    }

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double Percentile(double[] values, double p)
    {
        // Sorts a copy, so the caller's array keeps its frame order.
        var sorted = values.Order().ToArray();
        // With 3000 values, 0.5 picks index 1500 and 0.99 picks 2970. The minimum matters for p =
        // 1, which would otherwise point one past the end.
        return sorted[(int)Math.Min(sorted.Length - 1, p * sorted.Length)];
    }
}
