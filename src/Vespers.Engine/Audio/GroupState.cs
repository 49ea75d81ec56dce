namespace Vespers.Engine.Audio;

/// <summary>A sound group at run time: its current volume and the variation it played last.</summary>
internal sealed class GroupState(SoundGroup definition, AudioBus bus)
{
    public SoundGroup definition { get; } = definition;

    public AudioBus bus { get; } = bus;

    public Fade volume = new(definition.volume);
    public int lastVariation = -1;
}
