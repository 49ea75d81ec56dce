using Vespers.Engine.Audio;
using Vespers.Game.Adversaries;
using Vespers.Game.Narrative;

namespace Vespers.Game.Interaction;

/// <summary>A note, a sign or a thing that says something when used: shows its message and may play a sound.</summary>
public sealed class TouchableMessage : TouchableElement
{
    /// <summary>Term of the message; empty shows none.</summary>
    public string key = "";

    public bool playSound;

    public string sound = "";

    /// <summary>How long the message stays.</summary>
    public float seconds = 5f;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (!string.IsNullOrEmpty(key))
            MessagesManager.instance?.ShowMessage(key, seconds);
        if (playSound && !string.IsNullOrEmpty(sound))
            SoundManager.PlaySound3DAtVector(sound, transform.position);
    }
}
