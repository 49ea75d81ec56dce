namespace Vespers.Engine.Audio;

/// <summary>A bus at run time: its volume and pause, its clock, and the mixer's buffer and filter for it.</summary>
internal sealed class AudioBus
{
    public AudioBus(string name, bool useRealTime)
    {
        this.name = name;
        this.useRealTime = useRealTime;
    }

    public string name { get; }

    public bool useRealTime;
    public bool isPaused;
    public Fade fade = new(1f);

    /// <summary>The product of the mixers' snapshot volumes on this bus, set each frame.</summary>
    public float snapshotGain = 1f;

    /// <summary>The lowest snapshot cut-off on this bus, set each frame.</summary>
    public float lowPassHz = BusSnapshot.Open;

    /// <summary>The gain the mixer moves to over its next block.</summary>
    public float targetGain = 1f;

    public readonly float[] buffer = new float[SoftwareMixer.MaxBlock * 2];
    public bool hasSignal;
    public float currentGain = 1f;
    public float filterCoefficient = 1f;
    public float filterLeft;
    public float filterRight;
}
