using Vespers.Engine.Audio;
using Vespers.Engine.UI;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Game.Core;

/// <summary>The click handlers of the basic controls: act, release, stand up or crawl, hide, the trampoline and fly mode.</summary>
public sealed partial class GameUIController
{
    /// <summary>How long the action button stays away after an action, in seconds.</summary>
    public const float ActionCooldown = 0.5f;

    private MyController? actingBody;

    /// <summary>What the trampoline button does on a trampoline; set by the trampoline.</summary>
    public Action? trampolineHandler;

    /// <summary>Uses the element in front once: the leaves of a double door first, then the element itself.</summary>
    public void OnClickAction()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null || body.blocked)
            return;
        TutorialController.instance?.OnInteractFinished();
        Show(actionButton, false);
        var element = body.current;
        if (element != null && element.GetType() == typeof(OpenCloseBehaviour))
        {
            foreach (var leaf in ((OpenCloseBehaviour)element).multipleDoors)
                leaf?.Touched(true, false, null);
        }
        element?.Touched(true, false, null);
        body.canCheckAction = false;
        actingBody = body;
        CancelInvoke(nameof(AllowActionAgain));
        Invoke(nameof(AllowActionAgain), ActionCooldown);
    }

    public void AllowActionAgain()
    {
        if (actingBody != null)
            actingBody.canCheckAction = true;
        actingBody = null;
    }

    public void OnClickRelease() => releaseHandler?.Invoke();

    /// <summary>Crouches or stands up when the body may, with the "hide" sound both ways.</summary>
    public void OnClickStandUp()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null || !body.ToggleStandUp())
            return;
        SoundManager.PlaySound("hide");
        UpdateStandupSprite();
        TutorialController.instance?.OnCrouchControlFinished();
    }

    /// <summary>The hide button: steps into or out of the hiding place at hand.</summary>
    public void OnClickHideButton() => fastHideHandler?.Invoke();

    public void ShowTrampolineButton() => Show(trampolineButton, true);

    public void HideTrampolineButton() => Show(trampolineButton, false);

    public void ShowTrampolineGameUI() => trampolineGame.SetActive(true);

    public void HideTrampolineGameUI() => trampolineGame.SetActive(false);

    public void OnClickTrampoline()
    {
        Show(trampolineButton, false);
        trampolineHandler?.Invoke();
    }

    /// <summary>The hidden fly mode: the body flies while it is on, and the button says which mode runs.</summary>
    public void OnClickSecretButton()
    {
        god = !god;
        fpsText.gameObject.SetActive(god);
        var movement = PlayersManager.instance?.GetCurrentController()?.movement;
        if (movement != null)
            movement.boosted = god;
        var caption = secretButton.transform.childCount > 0 ? secretButton.transform.GetChild(0).gameObject.GetComponent<Text>() : null;
        if (caption != null)
            caption.text = god ? "GOD" : "NORMAL";
    }

    /// <summary>A message for the player, when the message line exists.</summary>
    private static void Tell(string term) => MessagesManager.instance?.ShowMessage(term);
}
