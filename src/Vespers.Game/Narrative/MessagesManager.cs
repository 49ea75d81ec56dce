using Vespers.Engine.UI;

namespace Vespers.Game.Narrative;

/// <summary>
/// The message line: one short text at a time under the HUD. A new message replaces the one on screen at once
/// and starts its own delay; nothing queues.
/// </summary>
public sealed class MessagesManager : Behaviour
{
    /// <summary>How long a message stays when its caller names no delay, in seconds.</summary>
    public const float DefaultSeconds = 5f;

    /// <summary>The delay that keeps a message until another replaces it or <see cref="HideMessage"/> runs.</summary>
    public const float UntilReplaced = -1f;

    public static MessagesManager? instance;

    /// <summary>The text of the message panel.</summary>
    public Text label = null!;

    /// <summary>The binder on <see cref="label"/> that keeps it in the current language.</summary>
    public Localize messageLocalize = null!;

    /// <summary>The panel shown and hidden as a whole.</summary>
    public GameObject msgContent = null!;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void ShowMessage(string txt) => ShowMessage(txt, DefaultSeconds);

    /// <summary>Shows the term's text for <paramref name="seconds"/>; -1 keeps it until another replaces it.</summary>
    public void ShowMessage(string txt, float seconds)
    {
        messageLocalize.enabled = true;
        messageLocalize.SetTerm(txt);
        Show(seconds);
    }

    /// <summary>Shows the term's text with every "{0}" replaced by <paramref name="replace"/>.</summary>
    public void ShowMessage(string txt, string replace, float seconds)
    {
        messageLocalize.enabled = true;
        messageLocalize.SetTerm(txt, replace);
        Show(seconds);
    }

    /// <summary>Shows a text as it is, untranslated, for the usual delay.</summary>
    public void ShowCustomMessage(string txt)
    {
        messageLocalize.enabled = false;
        label.text = txt;
        Show(DefaultSeconds);
    }

    public void HideMessage()
    {
        CancelInvoke(nameof(HideMessage));
        msgContent.SetActive(false);
    }

    private void Show(float seconds)
    {
        msgContent.SetActive(true);
        CancelInvoke(nameof(HideMessage));
        if (seconds >= 0f)
            Invoke(nameof(HideMessage), seconds);
    }
}
