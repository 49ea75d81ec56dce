/*
 * Runs the tutorial as a chain of coroutines: TutorialRoutine prepares the screen, then plays the
 * look, move and crouch lessons in turn. Each of these polls a flag that the player's input sets
 * through the class's public methods, and Confirm raises tutorialStep. At three steps the
 * interaction ray may start InteractRoutine, which runs beside the main routine rather than inside
 * it. Both watch interactFinished: one confirms the lesson, the other goes on to Finish.
 */
using System.Collections;
using Vespers.Engine.Storage;
using Vespers.Engine.Tweening;
using Vespers.Engine.UI;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Game.Narrative;

/// <summary>The lessons, one after another, and the interact lesson that the ray starts on its own.</summary>
public sealed partial class TutorialController
{
    private const float Forever = MessagesManager.UntilReplaced;

    /// <summary>The interact lesson's confirmation: half a second of pause, then five seconds on screen.</summary>
    private const float InteractConfirmation = 5.5f;

    private static MessagesManager? Messages => MessagesManager.instance;

    private bool ActionButtonShown => actionButton != null && actionButton.gameObject.activeInHierarchy;

    private IEnumerator TutorialRoutine()
    {
        Prepare();
        yield return LookLesson();
        // Must outlast the half second that Confirm waits, or the confirmation would arrive after
        // the next lesson's message and take its place.
        yield return new WaitForSeconds(4f);
        yield return MoveLesson();
        yield return new WaitForSeconds(4f);
        yield return CrouchLesson();
        yield return new WaitForSeconds(2f);
        // Three steps are done by now. A count of 4 means the interact lesson also ended during
        // the 2-second wait, so nothing is left to wait for; otherwise the flag is cleared so that
        // an earlier press does not end the wait.
        if (tutorialStep <= InteractLesson)
        {
            interactFinished = false;
            while (!interactFinished)
                yield return null;
        }
        Finish();
    }

    private void Prepare()
    {
        pauseButton?.SetActive(false);
        // The non-null assertions here and in the lessons rest on Start, which turns the tutorial
        // off when one of these four references is missing.
        joystickPanel!.SetActive(false);
        cameraInteractionPanel!.gameObject.SetActive(false);
        crouchButton!.gameObject.SetActive(false);
        SetLooking(false);
        if (hands_panel != null)
        {
            var hands = hands_panel;
            hands.DOKill();
            hands.gameObject.SetActive(true);
            // The picture takes 2 seconds to appear, stays for 3, fades for 3 and is deactivated
            // after about 8.
            hands.DOFade(0.85f, 2f).OnComplete(() => hands.DOFade(0f, 3f).SetDelay(3f).OnComplete(() => hands.gameObject.SetActive(false)));
        }
        Log("Tutorial started");
    }

    private IEnumerator LookLesson()
    {
        Log("Camera control start");
        Messages?.ShowMessage("tutorial_0", Forever);
        var panel = cameraInteractionPanel!;
        panel.gameObject.SetActive(true);
        Pulse(panel, 0.35f, 1f);
        yield return new WaitForSeconds(0.1f);
        SetLooking(true);
        while (!cameraControlFinished)
            yield return null;
        // The pulse loops without end, so it has to be killed before another fade can settle the
        // alpha.
        panel.DOKill();
        panel.DOFade(0f, 0.25f).OnComplete(() => panel.gameObject.SetActive(false));
        Confirm("tutorial_1", 10f);
        Log("Camera control end");
    }

    private IEnumerator MoveLesson()
    {
        Log("Move control start");
        Messages?.ShowMessage("tutorial_2", Forever);
        joystickPanel!.SetActive(true);
        var image = joystickInteractionImage!;
        Pulse(image, 0.1f, 0.5f);
        while (!moveControlFinished)
            yield return null;
        image.DOKill();
        image.DOFade(0.85f, 0.25f);
        Confirm("tutorial_3", 10f);
        Log("Move control end");
    }

    private IEnumerator CrouchLesson()
    {
        Log("Crouch control start");
        Messages?.ShowMessage("tutorial_4", Forever);
        var button = crouchButton!;
        button.gameObject.SetActive(true);
        Pulse(button, 0.1f, 0.5f);
        // The flag is not cleared first, so crouching earlier in the tutorial passes this lesson
        // at once.
        while (!crouchControlFinished)
            yield return null;
        button.DOKill();
        button.DOFade(1f, 0.25f);
        Confirm("tutorial_5", 4f);
        // The confirmation starts at 0.5 seconds and lasts 4, so this prompt follows as it ends.
        // Its condition is tested at that moment, and it is dropped if the action button is
        // already showing or the press has been made.
        StartCoroutine(After(4.5f, () =>
        {
            if (!ActionButtonShown && !interactFinished)
                Messages?.ShowMessage("tutorial_8", Forever);
        }));
        Log("Crouch control end");
    }

    private IEnumerator InteractRoutine()
    {
        Log("Interact control start");
        bool waitingForButton = true;
        // waitingForButton remembers which prompt is up, so a message is sent only when the button
        // appears or disappears, not on every frame. The finished flag is tested first, so a press
        // ends the lesson even if the button has vanished.
        while (true)
        {
            if (interactFinished)
            {
                if (actionButton != null)
                {
                    actionButton.DOKill();
                    actionButton.DOFade(1f, 0.25f);
                }
                Confirm("tutorial_7", 5f);
                Log("Interact tutorial end");
                yield break;
            }
            if (waitingForButton && ActionButtonShown)
            {
                Messages?.ShowMessage("tutorial_6", Forever);
                // The pulse swings between the current alpha and its target, so this fixes the
                // upper end at 0.85.
                actionButton!.alpha = 0.85f;
                Pulse(actionButton, 0.1f, 0.5f);
                waitingForButton = false;
            }
            else if (!waitingForButton && !ActionButtonShown)
            {
                waitingForButton = true;
                actionButton?.DOKill();
                Messages?.ShowMessage("tutorial_8", Forever);
            }
            yield return null;
        }
    }

    private void Finish()
    {
        Log("Tutorial finished");
        // The setting keeps the tutorial off in later games, while the two flags below end it in
        // this one: with isEnabled false the input handlers change nothing and the ray is no
        // longer held back.
        PlayerPrefs.SetInt(TutorialKey, 0);
        VariablesGlobales.tutorialEnabled = false;
        isEnabled = false;
        running = false;
        pauseButton?.SetActive(true);
        // Keeps the initial message from cutting off the interact confirmation; if that lesson
        // never began, there is nothing to wait for.
        float afterConfirmation = interactTutorialStarted ? InteractConfirmation : 0f;
        StartCoroutine(After(afterConfirmation, () => Messages?.ShowMessage("initial_message", 8f)));
    }

    /// <summary>Completes the lesson and confirms it with a timed message half a second later.</summary>
    private void Confirm(string term, float seconds)
    {
        // The step counts at once and only the message is delayed, so the ray is released as soon
        // as the crouch is learnt.
        OnCompleteTutorialStep();
        StartCoroutine(After(0.5f, () => Messages?.ShowMessage(term, seconds)));
    }

    private static void Pulse(Graphic graphic, float alpha, float halfPeriod)
    {
        graphic.DOKill();
        // Yoyo runs each leg in halfPeriod seconds, so 0.5 gives a full cycle of 1 second. It goes
        // on until DOKill is called on the graphic.
        graphic.DOFade(alpha, halfPeriod).SetLoops(-1, LoopType.Yoyo);
    }

    private static void SetLooking(bool on)
    {
        var look = SimpleSmoothMouseLook.instance;
        if (look != null)
            look.canLook = on;
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
