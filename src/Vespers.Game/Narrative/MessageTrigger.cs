namespace Vespers.Game.Narrative;

/// <summary>A volume that shows its message the first time the child walks into it.</summary>
public abstract class MessageTrigger : Behaviour
{
    /// <summary>The message has been shown; the volume stays quiet from now on.</summary>
    public bool used;

    /// <summary>The term shown on the first entry.</summary>
    protected abstract string Term { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (used || !other.CompareTag("Player"))
            return;
        used = true;
        MessagesManager.instance?.ShowMessage(Term);
    }
}
