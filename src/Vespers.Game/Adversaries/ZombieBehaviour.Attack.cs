/*
 * Carries a capture from the first contact to the end of the day, and stops or restarts her around
 * it. AttackPlayer halts her other routines and starts Attacking, which blocks the player, plays
 * the clip and then calls ReportCapture. BlockNun and ResetNun both end that routine through
 * attackRoutine; BlockNun leaves her motionless in NONE, while ResetNun clears her memory, draws a
 * start place and sets her ticking again. StopNunRoutines is their shared step and leaves the
 * attack routine to its callers.
 */
using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    private Coroutine? attackRoutine;

    /// <summary>Captures the player; a nun who may not attack, or who is on a ladder, follows him instead.</summary>
    public void AttackPlayer(bool destroyHide)
    {
        var player = Player;
        if (player == null || player.blocked)
            return;
        if (cantAttack || onLadder)
        {
            StartFollowingPlayer();
            return;
        }
        // Another contact while the clip plays would otherwise start a second capture.
        if (state == NunState.ATTACK)
            return;
        SetState(NunState.ATTACK, "caught the player");
        transform.DOKill();
        SoundManager.StopAllSoundsOfTransform(transform);
        StopNunRoutines();
        attackRoutine = StartCoroutine(Attacking(player));
    }

    private IEnumerator Attacking(MyController player)
    {
        // Drops a pending CheckCrawling, which would force a walk or run pose over the attack
        // clip.
        CancelInvoke();
        canMove = false;
        SoundManager.StopAllSoundsOfTransform(transform);
        SoundManager.PlaySound("jump_scare");
        SoundManager.PlaySound("scream");
        player.dead = true;
        player.BlockPlayer();
        // This may move both the player and the camera rig, so it comes before the look and the
        // turn below, which must start from his final place.
        PullOutOfHiding(player);
        var eyes = eyesTrans != null ? eyesTrans.position : position + Vector3.UnitY * StandingEyeHeight;
        PlayersManager.instance?.cameraRoot?.GetComponent<SimpleSmoothMouseLook>()?.StartLookingNun(eyes);
        var towards = player.transform.position - position;
        // Flattened so that she turns without tilting. Within about 0.001 units of level distance
        // there is no direction to face, and she keeps her rotation.
        towards.Y = 0f;
        if (towards.LengthSquared() > 1E-6f)
            transform.rotation = Quat.LookRotation(towards);
        string clip = standup ? "attack" : "crawl_attack";
        if (anim != null && anim.GetClip(clip) != null)
            anim.CrossFade(clip, 0.1f);
        yield return new WaitForSeconds(ClipLength(clip, 1.5f));
        // Backs up the clip event: if the rag doll is already dead, this call does nothing.
        ReportCapture();
        if (standup)
            SetAnimation(ZombieAnimation.IDLE, "idle1", true);
        else
            SetAnimation(ZombieAnimation.CRAWL, string.Empty, true);
        attackRoutine = null;
    }

    /// <summary>A child caught in a doorless hiding place is pulled out to where she found him; any place lets him go.</summary>
    private static void PullOutOfHiding(MyController player)
    {
        var hide = player.currentHide;
        if (hide == null)
            return;
        if (hide is FastHide { door: null, nunPositionDiscover: { } discover } && hide.isHiddenHere)
        {
            // The body is raised by half its capsule, so one 1.6 high is set 0.8 above the
            // discover point; without a controller it is set on the point itself.
            float half = player.controller != null ? player.controller.height * 0.5f : 0f;
            player.transform.position = discover.position + Vector3.UnitY * half;
            var rig = PlayersManager.instance?.cameraRoot;
            if (rig != null && player.eyesTrans != null)
                rig.position = player.eyesTrans.position;
        }
        // Reached for places with a door as well; there he is released without being moved.
        hide.isHiddenHere = false;
        player.currentHide = null;
    }

    /// <summary>The capture ends the day; the attack's own clip event normally reports it first.</summary>
    public static void ReportCapture()
    {
        var ragDoll = PlayersManager.instance?.playerRagDoll;
        if (ragDoll != null && !ragDoll.dead)
            ragDoll.OnDie(DieType.NUN);
    }

    /// <summary>Stops her for a cinematic or the end of the game.</summary>
    public void BlockNun()
    {
        // Must be saved before SetState overwrites it with NONE.
        beforePlayerDiedState = state;
        StopNunRoutines();
        StopCoroutine(attackRoutine);
        attackRoutine = null;
        CancelInvoke();
        SetState(NunState.NONE, "blocked");
        canMove = false;
    }

    /// <summary>The start of a day: back to a start place, senses cleared, praying on an easy or ghost first day.</summary>
    public void ResetNun()
    {
        StopNunRoutines();
        StopCoroutine(attackRoutine);
        attackRoutine = null;
        CancelInvoke();
        lastDoor = null;
        onLadder = false;
        currentLadder = null;
        riverForce = 0f;
        sawPlayerHiding = false;
        ForgetNoises();
        needChange = false;
        lastImportantState = NunState.NONE;
        Physics.IgnoreLayerCollision(15, 29);
        // With no start place to draw, she begins the day where she stands.
        var start = PositionsController.instance?.GetRandomAvailableComunPosition();
        if (start != null)
            Teleport(start.position);
        // Counts as a fresh sighting, so OpeningDoor takes its quick form during the first second
        // of the day.
        lastTimeSeenPlayer = Time.time;
        UpdateStandUp(true);
        // Cleared so that the first pose of the day cannot be refused as one she already has.
        animState = ZombieAnimation.NONE;
        secondaryState = NunState.NONE;
        nextState = NunState.NONE;
        SetState(NunState.NONE, "new day");
        var mode = (Difficulty)VariablesGlobales.difficultyMode;
        int day = ProgressManager.instance?.day ?? 1;
        // Easy on day 1 gives START; easy on day 2 or normal on day 1 gives IDLE. Without a
        // ProgressManager the day counts as 1.
        bool opening = (mode is Difficulty.EASY or Difficulty.GHOST) && day <= 1;
        ChangeState(opening ? NunState.START : NunState.IDLE, "new day");
        StartTicking();
    }

    private void StopNunRoutines()
    {
        StopTicking();
        ResolveOpeningDoor();
        StopCoroutine(heardNoiseRoutine);
        heardNoiseRoutine = null;
    }
}
