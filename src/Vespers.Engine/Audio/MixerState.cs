/*
 * Blends a mixer's buses between two sets of values, held in arrays that share one index per bus.
 * TransitionTo freezes the present blend as the new start and aims at a snapshot; Apply then works
 * out the blend for the given time and folds it into the shared buses. Apply accumulates, so the
 * buses must be reset before each round, as UpdateBuses does.
 */
namespace Vespers.Engine.Audio;

/// <summary>A mixer at run time: the snapshot it is in or blending to, and since when, on real time.</summary>
internal sealed class MixerState
{
    private readonly AudioBus[] buses;
    private readonly float[] fromGain;
    private readonly float[] fromOctaves;
    private readonly float[] toGain;
    private readonly float[] toOctaves;
    private double start;
    private float duration;

    public MixerState(AudioMixer mixer, Func<string, AudioBus> bus)
    {
        this.mixer = mixer;
        // The bus list is fixed here, and the callback may create buses that do not exist yet.
        buses = mixer.Buses.Select(bus).ToArray();
        fromGain = new float[buses.Length];
        fromOctaves = new float[buses.Length];
        toGain = new float[buses.Length];
        toOctaves = new float[buses.Length];
        if (mixer.Snapshots.Count > 0)
        {
            Aim(mixer.Snapshots[0]);
            toGain.CopyTo(fromGain, 0);
            toOctaves.CopyTo(fromOctaves, 0);
        }
        else
        {
            Array.Fill(toGain, 1f);
            Array.Fill(fromGain, 1f);
            Array.Fill(toOctaves, Octaves(BusSnapshot.Open));
            Array.Fill(fromOctaves, Octaves(BusSnapshot.Open));
        }
    }

    public AudioMixer mixer { get; }

    /// <summary>
    /// Set by Aim, which the constructor calls too, so it holds the first snapshot before any
    /// transition.
    /// </summary>
    public AudioMixerSnapshot? current { get; private set; }

    public void TransitionTo(AudioMixerSnapshot snapshot, float seconds, double now)
    {
        // Must come before Aim and the new times, which overwrite what it reads. A volume going
        // from 1 to 0 over 2 s, interrupted after 0.5 s, sets off again from 0.75.
        float t = Progress(now);
        for (int i = 0; i < buses.Length; i++)
        {
            fromGain[i] = Lerp(fromGain[i], toGain[i], t);
            fromOctaves[i] = Lerp(fromOctaves[i], toOctaves[i], t);
        }
        Aim(snapshot);
        start = now;
        duration = MathF.Max(0f, seconds);
    }

    /// <summary>Multiplies this mixer's volumes into its buses and lowers their cut-offs to its own.</summary>
    public void Apply(double now)
    {
        float t = Progress(now);
        for (int i = 0; i < buses.Length; i++)
        {
            var bus = buses[i];
            bus.snapshotGain *= Lerp(fromGain[i], toGain[i], t);
            float hz = MathF.Pow(2f, Lerp(fromOctaves[i], toOctaves[i], t));
            // The trip through logarithms can bring an open cut-off back slightly under 22000, so
            // anything from 21978 up counts as open and leaves the bus alone.
            if (hz < BusSnapshot.Open * 0.999f)
                bus.lowPassHz = MathF.Min(bus.lowPassHz, hz);
        }
    }

    private void Aim(AudioMixerSnapshot snapshot)
    {
        current = snapshot;
        for (int i = 0; i < buses.Length; i++)
        {
            var setting = snapshot.For(buses[i].name);
            toGain[i] = setting.volume;
            toOctaves[i] = Octaves(setting.lowPassHz);
        }
    }

    /// <summary>
    /// A zero duration counts as finished, which also avoids dividing by zero.
    /// </summary>
    private float Progress(double now) => duration <= 0f ? 1f : (float)Math.Clamp((now - start) / duration, 0d, 1d);

    /// <summary>
    /// Blending in octaves puts the midpoint of 8000 and 2000 Hz at 4000, not 5000. The floor of 10
    /// keeps the logarithm finite for zero or negative input.
    /// </summary>
    private static float Octaves(float hz) => MathF.Log2(MathF.Max(10f, hz));

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
