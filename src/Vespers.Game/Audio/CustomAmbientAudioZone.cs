namespace Vespers.Game.Audio;

/// <summary>A sub-volume of a <see cref="CustomAmbientAudio"/>: the child inside it counts once towards hearing the ambience.</summary>
public sealed class CustomAmbientAudioZone : Behaviour
{
    /// <summary>The ambience this zone belongs to; set by it when the scene starts.</summary>
    public CustomAmbientAudio? main;

    protected override void Start()
    {
        if (GetComponent<Rigidbody>() is { } body)
            body.isKinematic = true;
        if (GetComponent<BoxCollider>() is { } box)
            box.isTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (main != null && other.CompareTag(CustomAmbientAudio.PlayerTag))
            main.OnEnterZone();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (main != null && other.CompareTag(CustomAmbientAudio.PlayerTag))
            main.OnExitZone();
    }
}
