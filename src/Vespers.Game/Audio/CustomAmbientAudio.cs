using Vespers.Engine.Audio;

namespace Vespers.Game.Audio;

/// <summary>
/// A looping ambient sound heard while the child is inside the object's trigger volumes or its
/// <see cref="CustomAmbientAudioZone"/> sub-volumes, faded in on the way in and out on the way out. The object's
/// own volumes count double and its zones single, so walking from one into another never lets the count reach 0.
/// </summary>
public sealed partial class CustomAmbientAudio : Behaviour
{
    /// <summary>Where the ambience stands in its fades.</summary>
    public enum AmbientSoundState
    {
        NONE = 0,
        FADE_IN = 1,
        PLAYING = 2,
        FADE_OUT = 3,
    }

    public const string PlayerTag = "Player";

    /// <summary>Sound group of the ambient loop.</summary>
    public string ambient_sound_name = string.Empty;

    public float fadeInTime = 2f;

    public float fadeOutTime = 2f;

    /// <summary>Presence counter: 2 per own volume and 1 per zone the child is in; may go below zero.</summary>
    public int zoneCount;

    /// <summary>The result of the last play request, which gives the playing variation, if any.</summary>
    public PlaySoundResult currentSound;

    private AmbientSoundState _state;

    public AmbientSoundState state => _state;

    protected override void Start()
    {
        if (GetComponent<Rigidbody>() is { } body)
            body.isKinematic = true;
        foreach (var box in GetComponents<BoxCollider>())
            box.isTrigger = true;
        _state = AmbientSoundState.NONE;
        foreach (var zone in GetComponentsInChildren<CustomAmbientAudioZone>(includeInactive: true))
            zone.main = this;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerTag))
            Count(2);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(PlayerTag))
            Count(-2);
    }

    /// <summary>The child entered one of the zones.</summary>
    public void OnEnterZone() => Count(1);

    /// <summary>The child left one of the zones.</summary>
    public void OnExitZone() => Count(-1);

    private void Count(int change)
    {
        zoneCount += change;
        ResolveFading();
    }
}
