/*
 * Measures the animation phase of a headless host by registering one frame system before the
 * characters are set up and one after, both in that same phase. Run builds the cast between the
 * two registrations, warms up for 600 frames, calls Reset and then steps the frames that count.
 * Frame requests the cross-fades and steps the host, and during that step the two marks of
 * PhaseTimer record the times and bytes that Run prints. The order of registration matters, since
 * the measured work has to fall between the marks.
 */
using System.Diagnostics;
using Vespers.Game.Content.Characters;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Bench.Animation;

/// <summary>
/// Six characters walking, running and cross-fading between their clips headless: how long the frame's animation
/// phase takes (advancing, blending, posing, firing footfall events) and what it allocates once warmed up.
/// </summary>
public static class AnimationRunner
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// Frame reads this table by the same index as the players list, so the order must match. The
    /// doll names one clip twice, so its cross-fade leads back to the same clip.
    /// </summary>
    private static readonly (string model, string a, string b)[] Cast =
    [
        ("nun", "walk", "run"),
        ("driver_nun", "walk_basket", "walk"),
        ("doll", "walk", "walk"),
        ("rat", "run", "idle1"),
        ("chicken", "walk", "eat"),
        ("child", "walk", "idle"),
    ];

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 6000;
        using var host = new GameHost();
        var timer = new PhaseTimer();
        host.AddSystem(timer.Start);
        var players = new List<AnimationPlayer>();
        for (int i = 0; i < Cast.Length; i++)
        {
            var stage = new GameObject($"stage {i}").transform;
            stage.position = new Vector3(i * 1.5f, 0f, 0f);
            var model = CharacterModels.All[Cast[i].model](stage);
            model.AddComponent<Ears>();
            var animation = model.GetComponent<AnimationPlayer>()!;
            animation.Play(Cast[i].a);
            players.Add(animation);
        }
        host.AddSystem(timer.Stop);

        for (int f = 0; f < 600; f++)
            Frame(host, players, f);
        // The warm-up stored no times, because the array was still empty, but it did add to the
        // byte total, which this clears.
        timer.Reset(frames);
        for (int f = 0; f < frames; f++)
            Frame(host, players, f);

        var times = timer.Milliseconds();
        Array.Sort(times);
        Console.WriteLine($"anim.characters: {players.Count}");
        Console.WriteLine($"anim.sample_ms: {times[frames / 2]:0.0000}");
        Console.WriteLine($"anim.sample_p99_ms: {times[(int)(frames * 0.99)]:0.0000}");
        // Integer division: 5999 bytes over 6000 frames prints 0, and only the total below shows
        // them.
        Console.WriteLine($"anim.alloc_bytes_per_frame: {timer.AllocatedBytes / frames}");
        Console.WriteLine($"anim.alloc_bytes_total: {timer.AllocatedBytes}");
        Console.WriteLine($"anim.events_fired: {Ears.Heard}");
    }

    /// <summary>One frame; every 1.5 s each character cross-fades to its other clip and back, so blends are measured too.</summary>
    private static void Frame(GameHost host, List<AnimationPlayer> players, int frame)
    {
        if (frame % 90 == 0)
        {
            // Frame 0 gives clip a, frame 90 gives 1 and so clip b, frame 180 gives 2 and clip a
            // again. The CrossFade calls come before the step, so the marks time the blending but
            // not the requests.
            bool second = frame / 90 % 2 == 1;
            for (int i = 0; i < players.Count; i++)
                players[i].CrossFade(second ? Cast[i].b : Cast[i].a, 0.3f);
        }
        host.Step(Step);
    }

    /// <summary>Two frame systems that bracket the animation phase with a clock and an allocation count.</summary>
    private sealed class PhaseTimer
    {
        private double[] elapsed = [];
        private int count;
        private long started;
        private long allocatedAtStart;

        public PhaseTimer()
        {
            Start = new Mark(() =>
            {
                // The clock is read last here and first in Stop, which keeps the allocation
                // queries out of the timed span.
                allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
                started = Stopwatch.GetTimestamp();
            });
            Stop = new Mark(() =>
            {
                var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
                // Until Reset sizes the array this test fails, and it also drops frames beyond the
                // number asked for.
                if (count < elapsed.Length)
                    elapsed[count++] = took;
            });
        }

        public IFrameSystem Start { get; }

        public IFrameSystem Stop { get; }

        public long AllocatedBytes { get; private set; }

        public void Reset(int frames)
        {
            elapsed = new double[frames];
            count = 0;
            AllocatedBytes = 0;
        }

        /// <summary>
        /// The range makes a new array, so the caller can sort it without disturbing the recorded
        /// order.
        /// </summary>
        public double[] Milliseconds() => elapsed[..count];
    }

    private sealed class Mark(Action action) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Animation;

        public void Run(GameHost host) => action();
    }

    /// <summary>Hears the footfalls and pecks, so the bench pays for calling handlers as the game will.</summary>
    private sealed class Ears : Behaviour
    {
        /// <summary>
        /// Static, so the six characters add to one count, which starts with the warm-up.
        /// </summary>
        public static int Heard;

        public void Step() => Heard++;

        public void DoStop() => Heard++;

        public void DoContinue() => Heard++;

        public void ChickenClickButton() => Heard++;
    }
}
