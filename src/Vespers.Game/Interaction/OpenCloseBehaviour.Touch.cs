using Vespers.Engine.Audio;
using Vespers.Engine.Localization;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.World;

namespace Vespers.Game.Interaction;

public partial class OpenCloseBehaviour
{
    /// <summary>Id of the keypad door: the nuns never unlock it and it asks for its code.</summary>
    public const int CodeDoorId = 100;

    /// <summary>Id of the elements opened by their own puzzle (the clock door, the Greek drawer): no lock message.</summary>
    public const int PuzzleDoorId = 99;

    public const int LockerCodeItem = 45;
    public const int PinkKeyItem = 1100;
    public const int BlackKeyItem = 1200;

    private const float PlayerShakeTime = 1.5f;
    private const float NunShakeTime = 1f;
    private const float TrapCloseTime = 0.3f;
    private const float MessageSeconds = 5f;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        byPlayer_last = byPlayer;
        OpenLinkedDoors();
        if (state is openState.CLOSED_BY_KEY or openState.CLOSED_FOREVER)
        {
            if (byPlayer && TryUnlockWithCarriedItem())
                return;
            TouchLocked(byPlayer);
        }
        else if (state == openState.CLOSED)
        {
            Open(byPlayer);
        }
        else if (state == openState.OPENED)
        {
            Close(byPlayer, trapPlayer);
        }
        if (byPlayer && type == objectType.DOOR)
            ReportDoorUsed();
    }

    /// <summary>Rattles a locked element: its sound, a shake, and for the player a message; a nun's rattle unlocks it after a second.</summary>
    public void FlickDoor(bool byPlayer)
    {
        if (BodyIsNear())
            SoundManager.PlaySound3DAtVector(type == objectType.LOCKER ? "LockerLocked" : "flick_door", NoisePoint);
        if (byPlayer)
        {
            Shake(PlayerShakeTime);
            if (id != PuzzleDoorId && id != CodeDoorId)
                ShowMessage(state == openState.CLOSED_FOREVER ? "blocked" : "key_closed");
            return;
        }
        Shake(NunShakeTime);
        if (id != CodeDoorId)
            Invoke(nameof(FinishUnlockingDoor), NunShakeTime);
    }

    /// <summary>Shakes the moving part about its rest; a shake over a shake starts again from the rest, so rattles never drift.</summary>
    protected void Shake(float seconds)
    {
        var t = trans ?? transform;
        if (!DOTween.IsTweening(t))
            shakeRest = t.localRotation;
        t.DOKill();
        t.localRotation = shakeRest;
        t.DOShakeRotation(seconds, new Vector3(0f, 0.5f, 0f), 10, 90f);
    }

    private Quaternion shakeRest = Quaternion.Identity;

    /// <summary>The end of a nun's rattle: the element is closed, no longer locked.</summary>
    public void FinishUnlockingDoor()
    {
        Log("unlocked by a nun");
        state = openState.CLOSED;
    }

    /// <summary>The player's touch with the needed item unlocks the element; some keys are used up.</summary>
    private bool TryUnlockWithCarriedItem()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (!needObjectToOpen || body?.objectOnHand == null || body.objectOnHand.id != neededObjectID)
            return false;
        state = openState.CLOSED;
        switch (neededObjectID)
        {
            case LockerCodeItem:
                SoundManager.PlaySound3DAtVector("LockerLocked", NoisePoint);
                ShowMessage("use_locker_code");
                ConsumeItem(body);
                SoundManager.PlaySound("puzle_complete");
                break;
            case PinkKeyItem:
                ShowMessage("use_pink_key");
                ConsumeItem(body);
                SoundManager.PlaySound("puzle_complete");
                break;
            case BlackKeyItem:
                ShowMessage("black_key_used_message");
                ConsumeItem(body);
                SoundManager.PlaySound("puzle_complete");
                break;
        }
        Log($"unlocked with item {neededObjectID}");
        return true;
    }

    /// <summary>A rattle, and for the player the reason: the nuns' rattles far away must not talk to the player.</summary>
    private void TouchLocked(bool byPlayer)
    {
        FlickDoor(byPlayer);
        if (byPlayer && id == CodeDoorId)
            ShowMessage("need_code_door");
        else if (byPlayer && needObjectToOpen)
            ShowMissingKeyMessage();
        if (state == openState.CLOSED_FOREVER)
            FlickDoor(byPlayer);
    }

    /// <summary>A chapter key tells which chapter holds it unless that chapter is being played.</summary>
    private void ShowMissingKeyMessage()
    {
        int chapter = neededObjectID switch
        {
            PinkKeyItem => 3,
            BlackKeyItem => 1,
            _ => 0,
        };
        if (chapter == 0 || TvBehaviour.instance?.currentChapter?.chapterID == chapter)
        {
            ShowMessage(needObjectKeyMessage);
            return;
        }
        string chapterName = LocalizationManager.GetTranslation($"chapter_{chapter}_name");
        ShowMessage("need_chapter_message", chapterName);
    }

    private void Open(bool byPlayer)
    {
        var t = trans ?? transform;
        t.DOKill();
        if (!byPlayer)
            SetColliders(false);
        state = openState.OPENING;
        StartOpening(t);
        if (audioOpen.Length > 0 && BodyIsNear())
            SoundManager.PlaySound3DAtVector(audioOpen, NoisePoint);
        if (byPlayer)
            MakeOpeningNoise();
    }

    private void Close(bool byPlayer, bool trapPlayer)
    {
        if (!byPlayer)
            SetColliders(false);
        state = openState.CLOSING;
        var t = trans ?? transform;
        t.DOKill();
        float d = trapPlayer && !byPlayer ? TrapCloseTime : ClosingTime();
        StartClosing(t, d);
        Invoke(nameof(NoiseAtClose), d);
    }

    /// <summary>The player's noise when opening: lockers tell the nuns who hid, other kinds make a noise.</summary>
    private void MakeOpeningNoise()
    {
        if (IsQuietDifficulty())
        {
            if (type == objectType.TRAP_DOOR && maxHearDistance > 0f)
                MakeNoise(NoisePoint, maxHearDistance);
            return;
        }
        if (type == objectType.LOCKER)
            ReportLockerUsed();
        else if (maxHearDistance > 0f)
            MakeNoise(NoisePoint, maxHearDistance);
    }

    /// <summary>The player's noise when a closing ends.</summary>
    public void NoiseAtClose()
    {
        if (byPlayer_last && !IsQuietDifficulty() && maxHearDistance > 0f)
            MakeNoise(NoisePoint, maxHearDistance);
    }

    private void OpenLinkedDoors()
    {
        foreach (var linked in linkedDoors)
        {
            if (linked != null && linked.state == openState.CLOSED)
                linked.Touched(false, false, null);
        }
    }

    private static bool IsQuietDifficulty()
        => (Difficulty)VariablesGlobales.difficultyMode is Difficulty.EASY or Difficulty.GHOST;

    /// <summary>The body in use is within 1.5 m in height of the element, so its sounds are worth playing.</summary>
    protected bool BodyIsNear()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        return body != null && MathF.Abs(body.transform.position.Y - transform.position.Y) <= 1.5f;
    }

    /// <summary>Shows a message term on the message line, with "{0}" replaced by <paramref name="replace"/> when given.</summary>
    protected virtual void ShowMessage(string term, string? replace = null)
    {
        if (term.Length == 0)
            return;
        if (replace == null)
            MessagesManager.instance?.ShowMessage(term, MessageSeconds);
        else
            MessagesManager.instance?.ShowMessage(term, replace, MessageSeconds);
    }

    /// <summary>A noise the nuns may hear.</summary>
    protected virtual void MakeNoise(Vector3 at, float amount) => Nuns?.AddNoise(at, amount);

    /// <summary>Tells the nuns the player used this locker.</summary>
    protected virtual void ReportLockerUsed() => Nuns?.OnPlayerUsedLocker(this);

    /// <summary>Tells the nuns the player used this door.</summary>
    protected virtual void ReportDoorUsed() => Nuns?.OnDoorUsedByPlayer(this);

    /// <summary>Uses up the carried item: it leaves the hand and the world.</summary>
    protected static void ConsumeItem(MyController body)
    {
        body.objectOnHand?.OnDestroyItem();
        body.ClearHand();
    }
}
