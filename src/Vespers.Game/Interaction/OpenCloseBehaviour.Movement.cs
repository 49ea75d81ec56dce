/*
 * Moves a door, drawer, shutter or similar part between its open and closed pose with a tween
 * chosen by type. StartOpening and StartClosing pick the axis, target and curve, then hand the
 * tween to Eased, which makes OnFinishAction run on completion. OnFinishAction turns OPENING into
 * OPENED and CLOSING into CLOSED or CLOSED_BY_KEY, so the state must already be set to the moving
 * one when the tween ends.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;

namespace Vespers.Game.Interaction;

public partial class OpenCloseBehaviour
{
    /// <summary>The end of every opening or closing movement.</summary>
    public virtual void OnFinishAction()
    {
        if (state == openState.CLOSING)
        {
            SetCut(false);
            state = openState.CLOSED;
            // Types that sounded when the movement began stay silent here, so the closing sound is
            // not heard twice.
            bool playedAtStart = type is objectType.DRAWER or objectType.PERSIANA || closeSoundOnStart;
            if (!playedAtStart && audioClose.Length > 0 && BodyIsNear())
                SoundManager.PlaySound3DAtVector(audioClose, NoisePoint);
            // Overrides the CLOSED set above: a door that began key-locked locks again unless
            // byPlayer_last is set, so one the player closed stays unlocked.
            if (startingState == openState.CLOSED_BY_KEY && !byPlayer_last)
                state = openState.CLOSED_BY_KEY;
        }
        else if (state == openState.OPENING)
        {
            state = openState.OPENED;
            SetCut(true);
        }
        SetColliders(true);
    }

    private float ClosingTime() => type is objectType.LOCKER or objectType.DOOR or objectType.PALANCA or objectType.TAPA_VERTICAL
        ? closeTime
        : actionTime;

    private void StartOpening(Transform t)
    {
        switch (type)
        {
            case objectType.DRAWER:
                // For a drawer openedHeight is a local x position, not a height; the shutter and
                // window cases use it as world y.
                Eased(t.DOLocalMoveX(openedHeight, actionTime), openCurve);
                break;
            case objectType.PERSIANA:
                Eased(t.DOMoveY(openedHeight, actionTime), openCurve);
                break;
            case objectType.WINDOW:
                Eased(t.DOMoveY(openedHeight, actionTime), null);
                break;
            case objectType.PERSIANA_SMALL:
                // This type uses the closing sound and closing curve in both directions.
                PlayCloseSound();
                Eased(t.DOLocalMoveY(openedHeight, actionTime), closeCurve);
                break;
            // No tween starts, so OnFinishAction is not reached from here.
            case objectType.TAKEABLE:
                break;
            default:
                Eased(t.DOLocalRotate(rotationOpened, actionTime), openCurve);
                break;
        }
    }

    private void StartClosing(Transform t, float d)
    {
        switch (type)
        {
            case objectType.DRAWER:
                PlayCloseSound();
                Eased(t.DOLocalMoveX(closedHeight, d), closeCurve);
                break;
            case objectType.PERSIANA:
                PlayCloseSound();
                Eased(t.DOMoveY(closedHeight, d), closeCurve);
                break;
            case objectType.WINDOW:
                Eased(t.DOMoveY(closedHeight, d), null);
                break;
            case objectType.PERSIANA_SMALL:
                PlayCloseSound();
                Eased(t.DOLocalMoveY(closedHeight, d), closeCurve);
                break;
            case objectType.TAKEABLE:
                break;
            default:
                if (closeSoundOnStart && type is objectType.LOCKER or objectType.DOOR or objectType.PALANCA)
                    PlayCloseSound();
                Eased(t.DOLocalRotate(rotationClosed, d), closeCurve);
                break;
        }
    }

    /// <summary>The sound at the start of a movement, which plays wherever the body is.</summary>
    private void PlayCloseSound()
    {
        if (audioClose.Length > 0)
            SoundManager.PlaySound3DAtVector(audioClose, NoisePoint);
    }

    private void Eased(Tweener tween, AnimationCurve? curve)
    {
        // Without a curve the movement runs at constant speed, as windows do.
        if (curve != null)
            tween.SetEase(curve);
        else
            tween.SetEase(Ease.Linear);
        tween.OnComplete(OnFinishAction);
    }
}
