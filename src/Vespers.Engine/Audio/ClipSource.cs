namespace Vespers.Engine.Audio;

/// <summary>
/// A clip that is made once, the first time it is needed or ahead of that, and then shared by every host
/// of the process (clips never change once made).
/// </summary>
public sealed class ClipSource
{
    private readonly Lazy<AudioClip> clip;

    public ClipSource(string name, Func<AudioClip> make)
    {
        this.name = name;
        clip = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public ClipSource(AudioClip ready)
    {
        name = ready.name;
        clip = new Lazy<AudioClip>(ready);
    }

    public string name { get; }

    public bool IsReady => clip.IsValueCreated;

    /// <summary>The clip, made now on the calling thread if nobody has made it yet.</summary>
    public AudioClip Clip => clip.Value;
}
