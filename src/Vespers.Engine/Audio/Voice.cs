namespace Vespers.Engine.Audio;

/// <summary>One slot of the mixer: a clip being played and everything that sets its gain and pan.</summary>
internal sealed class Voice
{
    /// <summary>Changes each time the slot is freed, so old handles stop matching.</summary>
    public int id;
    public VoiceState state;
    public bool paused;

    public AudioClip clip = null!;
    public double position;
    public double step = 1d;
    public bool loop;

    public GroupState group = null!;
    public AudioBus bus = null!;
    public double startAt;

    /// <summary>Order of the play calls, so a group at its limit knows its oldest voice.</summary>
    public long sequence;

    public bool spatial;
    public Vector3 worldPosition;
    public Transform? follow;
    public Transform? source;

    public float volume = 1f;
    public float multiplier = 1f;
    public Fade fade = new(1f);
    public bool stopWhenFaded;

    public float targetLeft;
    public float targetRight;
    public float currentLeft;
    public float currentRight;

    /// <summary>How loud the voice is after its bus, for choosing which one gives way.</summary>
    public float loudness;

    public bool IsLive => state is VoiceState.Waiting or VoiceState.Playing;

    public void Begin(AudioClip playing, GroupState owner, AudioBus onBus, float pitch, bool looping)
    {
        clip = playing;
        group = owner;
        bus = onBus;
        step = pitch;
        loop = looping;
        position = 0d;
        paused = false;
        spatial = false;
        follow = null;
        source = null;
        volume = 1f;
        multiplier = 1f;
        fade = new Fade(1f);
        stopWhenFaded = false;
        currentLeft = currentRight = targetLeft = targetRight = 0f;
    }

    public void Release()
    {
        if (!IsLive)
            return;
        state = currentLeft == 0f && currentRight == 0f || state == VoiceState.Waiting ? VoiceState.Free : VoiceState.Releasing;
        Retire();
    }

    public void Free()
    {
        if (state == VoiceState.Free)
            return;
        state = VoiceState.Free;
        Retire();
    }

    private void Retire()
    {
        id++;
        follow = null;
        source = null;
    }
}
