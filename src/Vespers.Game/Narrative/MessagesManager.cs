namespace Vespers.Game.Narrative;

/// <summary>The message line: one short text at a time, each new message replacing the last.</summary>
public sealed class MessagesManager : Behaviour
{
    public static MessagesManager? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void ShowMessage(string txt) => ShowMessage(txt, 5f);

    /// <summary>Shows the term's text for <paramref name="seconds"/>; -1 keeps it until another replaces it.</summary>
    public void ShowMessage(string txt, float seconds)
    {
    }

    /// <summary>Shows the term's text with every "{0}" replaced by <paramref name="replace"/>.</summary>
    public void ShowMessage(string txt, string replace, float seconds)
    {
    }
}
