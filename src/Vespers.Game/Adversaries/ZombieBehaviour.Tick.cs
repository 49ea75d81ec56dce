/*
 * Runs the nun's periodic decisions. StartTicking launches the DoingIA loop, which calls IA at a
 * fixed interval beside the noise routine. Each IA call refreshes distance, speed and sight in
 * that order, then DecidedOnSight may settle the tick; otherwise arrival and the current state's
 * own step follow. Most steps only request a path, so a state may change some time after the tick
 * that chose it.
 */
using System.Collections;
namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>Top speed while she hurries, unseen and far from the player, to a noise.</summary>
    public const float HurrySpeed = 4f;

    private Coroutine? tickRoutine;
    /// <summary>
    /// Written after the sight test and read by UpdateSpeed before the next one, so speed follows
    /// the previous tick's sight.
    /// </summary>
    private bool sawPlayerLastTick;

    private IEnumerator DoingIA()
    {
        yield return new WaitForSeconds(0.25f);
        // Built once and reused, so changing timeEachIAUpdate has no effect while this wait object
        // is held.
        tickWait ??= new WaitForSeconds(timeEachIAUpdate);
        while (true)
        {
            // Only the decision is skipped; the loop keeps running, so she resumes by herself when
            // the dizziness or tutorial ends.
            if (!IsDizzy && !TutorialRunning)
                IA();
            yield return tickWait;
        }
    }

    /// <summary>One decision: distances, speed, doors, crawl entrances, sight, then the chase and the state's own step.</summary>
    public void IA()
    {
        if (state is NunState.PRAYING or NunState.ATTACK or NunState.DEAD or NunState.NONE)
            return;
        // Must come first: the sight, chase and capture decisions below compare against this
        // value.
        distanceToPlayer = GetDistanceBetween(PlayerFeet, position);
        UpdateSpeed();
        if (state is not (NunState.LOOKING_DOLL or NunState.ON_DIZZY or NunState.ON_GUM_FEET or NunState.START_BURN))
            CheckDoorInFront();
        if (!IsCrawling && state != NunState.ON_GUM_FEET)
            CheckNeedCrawl(1f);
        CheckSeePlayer();
        sawPlayerLastTick = canSeePlayer;
        if (!ghostMode && state != NunState.ON_GUM_FEET && DecidedOnSight())
            return;
        // May change the state through OnTargetReached, so the tests below look at the state after
        // arrival.
        CheckArrivedAlready();
        if (state == NunState.ON_GUM_FEET && !ghostMode)
            CaptureIfGlued();
        else if (state == NunState.FOLLOWING_LAST_HEARD_POSITION)
            CheckStuckAtNoise();
        else if (state == NunState.FOLLOWING_PLAYER)
            ChaseStep();
    }

    /// <summary>The chase decisions on what she saw; true when they end the tick.</summary>
    private bool DecidedOnSight()
    {
        // canSeePlayer covers only range and obstacles; facing is tested separately by IsInFOV.
        if (canSeePlayer && IsInFOV())
        {
            if (state == NunState.SEEN_PLAYER)
                return Seen(false);
            if (state == NunState.FOLLOWING_PLAYER)
                return Seen(true);
            // With lastTimeSeenPlayer at 20 s, a mutual sighting at 27 s is fresh (7 > 6) and gets
            // the SEEN_PLAYER reaction; at 25 s she simply resumes the chase.
            bool fresh = IsInPlayersFOV() && Time.time - lastTimeSeenPlayer > 6f;
            if (distanceToPlayer <= 1.5f)
                AttackPlayer(false);
            else if (fresh)
                ChangeState(NunState.SEEN_PLAYER, "fresh mutual sighting");
            else
                StartFollowingPlayer();
            return Seen(false);
        }
        // Within 2 m she notices him even behind her back, but starts by following, not attacking.
        if (canSeePlayer && distanceToPlayer < 2f && !PlayerUsesDoll)
        {
            if (state == NunState.SEEN_PLAYER)
                return Seen(false);
            if (state == NunState.FOLLOWING_PLAYER)
                return Seen(true);
            StartFollowingPlayer();
            return Seen(false);
        }
        return false;

        // Always returns true; the flag only adds a chase step first. IA then returns, so
        // ChaseStep does not run twice in a tick.
        bool Seen(bool chase)
        {
            if (chase)
                ChaseStep();
            return true;
        }
    }

    private void ChaseStep()
    {
        if (!canSeePlayer)
        {
            // The limit is drawn anew each tick: below 0.5 s she keeps chasing, above 2 s she
            // gives up, and at 1 s the chance of giving up is one in three.
            if (Time.time - lastTimeSeenPlayer > Random.Range(0.5f, 2f))
                StartFollowingLastSeenPosition(true);
            else
                TryToSetTargetPosition(PlayerFeet, NunState.FOLLOWING_PLAYER);
        }
        else if (distanceToPlayer < 1.2f)
        {
            AttackPlayer(false);
        }
        else
        {
            TryToSetTargetPosition(PlayerFeet, NunState.FOLLOWING_PLAYER);
        }
        // The attack above may have changed the state, and a capture must not renew the chase
        // music.
        if (state != NunState.ATTACK && IsInPlayersFOV())
            OnPlayerSeenNun();
    }

    /// <summary>A walk to where she already stands gets no arrival from the agent: she arrives now.</summary>
    private void CheckArrivedAlready()
    {
        // While a change or path is pending, reachedDestination may still describe the previous
        // target, so it is not trusted.
        if (canMove && !needChange && !pathPending && reachedDestination && state is NunState.RANDOM_WAY or NunState.FOLLOWING_LAST_SEEN_POSITION
            or NunState.FOLLOWING_LAST_HEARD_POSITION or NunState.GO_TO_HIDE or NunState.GO_TO_PRAY or NunState.OPEN_GARAGE)
            OnTargetReached();
    }

    private void CaptureIfGlued()
    {
        // Glued, she catches him at 0.7 m in any direction, but at 1 m only if she faces him.
        if (canSeePlayer && (distanceToPlayer < 0.8f || (distanceToPlayer < 1.2f && IsInFOV())))
            AttackPlayer(false);
    }

    private void CheckStuckAtNoise()
    {
        // Ticks repeat while she stands here; the IsInvoking test keeps them from queuing further
        // calls.
        if (GetDistanceBetween(destination, position) < 1f && !IsInvoking(nameof(UnStuckFollowingNoisePosition)))
            Invoke(nameof(UnStuckFollowingNoisePosition), 1f);
    }

    /// <summary>Still short of the noise a second later: she counts it reached, unless she has since been sent further.</summary>
    private void UnStuckFollowingNoisePosition()
    {
        if (state == NunState.FOLLOWING_LAST_HEARD_POSITION && GetDistanceBetween(destination, position) < 1f)
            OnTargetReached();
    }

    private void UpdateSpeed()
    {
        var player = Player;
        // No player counts as infinitely far. Another floor adds 5, so a player 6 m away upstairs
        // measures 11 and passes the 10 m test.
        float bodyDistance = player != null ? GetDistanceBetween(player.transform.position, position) : float.PositiveInfinity;
        if (!sawPlayerLastTick && bodyDistance > 10f && state == NunState.FOLLOWING_LAST_HEARD_POSITION)
            maxSpeed = HurrySpeed;
        else
            NormalizeSpeed();
    }

    private void StartTicking()
    {
        // Stops any earlier pair first, so a second start does not leave two decision loops
        // running.
        StopTicking();
        tickRoutine = StartCoroutine(DoingIA());
        noiseRoutine = StartCoroutine(NoiseBehaviour());
    }

    private void StopTicking()
    {
        StopCoroutine(tickRoutine);
        StopCoroutine(noiseRoutine);
        tickRoutine = null;
        noiseRoutine = null;
    }
}
