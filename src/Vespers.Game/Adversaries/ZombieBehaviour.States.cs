/*
 * Moves the nun from state to state and starts what a new state needs: standing or walking, gait,
 * sounds and timers. ChangeState settles the door and the noise routine, records the change
 * through SetState, then lets EnterState act on it. Idling, looking around and the sighting pause
 * end in delayed Finish methods, which recheck the state because she may have moved on by then.
 * These go through TryToSetTargetPosition, which only requests the next state; it is entered once
 * the path completes.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>Her last state changes, with their reasons.</summary>
    public readonly NunStateLog stateLog = new();

    /// <summary>Enters a state now and runs its entry; ignored while she captures or lies dead.</summary>
    public void ChangeState(NunState desiredState) => ChangeState(desiredState, string.Empty);

    /// <summary>Enters a state now and runs its entry, recording why.</summary>
    public void ChangeState(NunState desiredState, string reason)
    {
        // Nothing leaves ATTACK or DEAD through here, so late timers and path results cannot pull
        // her out of a capture.
        if (state is NunState.ATTACK or NunState.DEAD)
            return;
        // Runs while state still holds the old value; a door half dealt with must not carry over
        // into the next state.
        if (openingDoor || lastDoor != null)
            ResolveOpeningDoor();
        StopCoroutine(heardNoiseRoutine);
        heardNoiseRoutine = null;
        SetState(desiredState, reason);
        // Ends tweens still turning her, such as the 0.3 s turn towards the prayer, before the new
        // entry takes over.
        transform.DOKill();
        EnterState(desiredState);
    }

    /// <summary>The one place <see cref="state"/> changes.</summary>
    private void SetState(NunState to, string reason)
    {
        // Re-entering the same state adds no entry to stateLog, though ChangeState still runs the
        // state's entry again.
        if (to != state)
            stateLog.Add(new NunStateChange(Time.time, state, to, reason));
        Log($"{state} -> {to} ({reason})");
        state = to;
    }

    /// <summary>
    /// Runs after state is set, so an entry may itself request or make another change, as
    /// SEEN_PLAYER does. A state without a case here gets no movement, gait or timer from this
    /// method.
    /// </summary>
    private void EnterState(NunState entered)
    {
        switch (entered)
        {
            case NunState.IDLE:
                Stand(0.3f);
                // Each Random.value is a new draw: "tarareo" has a 25% chance, "susurrar" 0.75 ×
                // 0.25, about 19%, and null the remaining 56%.
                if (targetType == NunTarget.RANDOM)
                    Hum(Random.value > 0.75f ? "tarareo" : Random.value > 0.75f ? "susurrar" : null);
                SetAnimation(IsCrawling ? ZombieAnimation.IDLE_CRAWL : ZombieAnimation.IDLE);
                // A pending timer is kept, not restarted, so entering IDLE repeatedly cannot
                // postpone the next walk or queue a second one.
                if (!IsInvoking(nameof(FinishIdle)))
                    Invoke(nameof(FinishIdle), Random.Range(2f, 4f));
                break;
            case NunState.LOOKING_AROUND:
                Stand(0.3f);
                if (Random.value > 0.5f)
                    Hum("whisper");
                SetAnimation(IsCrawling ? ZombieAnimation.IDLE_CRAWL : ZombieAnimation.LOOKING);
                if (!IsInvoking(nameof(FinishLookingAround)))
                    Invoke(nameof(FinishLookingAround), ClipLength("look_around", 3f));
                break;
            case NunState.SEEN_PLAYER:
                EnterSeenPlayer();
                break;
            case NunState.FOLLOWING_PLAYER:
                targetType = NunTarget.PLAYER;
                Walk(0.4f);
                StopHums();
                RunUnlessCrawling();
                break;
            case NunState.FOLLOWING_LAST_SEEN_POSITION:
                targetType = NunTarget.PLAYER;
                Walk(0.6f);
                StopHums();
                RunUnlessCrawling();
                break;
            case NunState.FOLLOWING_LAST_HEARD_POSITION:
                Walk(0.6f);
                targetType = NunTarget.NOISE;
                StopHums();
                RunUnlessCrawling();
                break;
            case NunState.RANDOM_WAY:
                targetType = NunTarget.RANDOM;
                Walk(0.5f);
                if (Random.value > 0.75f)
                    Hum("tarareo");
                SetAnimation(ZombieAnimation.WALK);
                break;
            case NunState.LOOKING_DOLL:
                Stand(0.3f);
                if (Random.value > 0.5f)
                    Hum("whisper");
                SetAnimation(IsCrawling ? ZombieAnimation.IDLE_CRAWL : ZombieAnimation.IDLE);
                break;
            case NunState.OPEN_GARAGE:
                targetType = NunTarget.RANDOM;
                Walk(0.3f);
                SetAnimation(ZombieAnimation.RUN);
                break;
            case NunState.START:
                canMove = false;
                SetAnimation(ZombieAnimation.START_PRAY);
                Invoke(nameof(FinishStartPray), PrayerSeconds);
                break;
        }
    }

    /// <summary>
    /// Reacts to a sighting by distance and by whether the player faces her, then hands over to
    /// FinishSeenPlayer, at once or after a short pause.
    /// </summary>
    private void EnterSeenPlayer()
    {
        targetPosition = PlayerFeet;
        targetType = NunTarget.PLAYER;
        lastTimeSeenPlayer = Time.time;
        StopHums();
        SoundManager.StopAllOfSound("gameplay_stinger");
        // On a ladder she skips the pause and keeps canMove as it was, so the climb is not halted
        // midway.
        if (onLadder)
        {
            FinishSeenPlayer();
            return;
        }
        // Holds her still until the chase state's entry calls Walk. If the player cannot be
        // reached, TryToSetTargetPosition sends her to IDLE from here, so she does not stay stuck
        // in SEEN_PLAYER.
        canMove = false;
        if (!IsInPlayersFOV())
        {
            FinishSeenPlayer();
            return;
        }
        if (distanceToPlayer > 4f)
        {
            if (!IsCrawling)
                SetAnimation(ZombieAnimation.IDLE, "idle1");
            SoundManager.PlaySound("tension");
            OnPlayerSeenNun();
            // Only a standing nun pauses for 0.5 to 1 s; a crawling one falls through and gives
            // chase at once.
            if (!IsCrawling)
            {
                Invoke(nameof(FinishSeenPlayer), Random.Range(0.5f, 1f));
                return;
            }
        }
        else
        {
            SoundManager.PlaySound3DAtTransform("nun_scream", eyesTrans ?? transform);
            OnPlayerSeenNun();
        }
        FinishSeenPlayer();
    }

    private void Stand(float reach)
    {
        canMove = false;
        endReachedDistance = reach;
    }

    private void Walk(float reach)
    {
        canMove = true;
        endReachedDistance = reach;
    }

    private void RunUnlessCrawling()
    {
        if (!IsCrawling)
            SetAnimation(ZombieAnimation.RUN);
    }

    private void FinishIdle()
    {
        if (state != NunState.IDLE)
            return;
        if (lastImportantState != NunState.NONE)
        {
            // Cleared before the attempt: if no way is found, the next idle picks a random walk
            // instead of retrying the same target.
            var resumed = lastImportantState;
            lastImportantState = NunState.NONE;
            TryToSetTargetPosition(targetPosition, resumed);
            return;
        }
        // Outside the tutorial the odds are 50% COMUN_ZONE_TO_NUN, 25% ROOM_NEAR_NUN and 25%
        // COMUN_ZONES; during it ROOM_NEAR_NUN drops out and the other two get 50% each.
        // StartRandomWay still overrides the choice after a failed walk.
        var walk = Random.value > 0.5f ? randomPlaceType.COMUN_ZONE_TO_NUN
            : Random.value > 0.5f && !TutorialRunning ? randomPlaceType.ROOM_NEAR_NUN
            : randomPlaceType.COMUN_ZONES;
        StartRandomWay(walk);
    }

    private void FinishLookingAround()
    {
        if (state == NunState.LOOKING_AROUND)
            StartRandomWay(randomPlaceType.NEAR_PLAYER);
    }

    /// <summary>
    /// Called directly or by the delayed Invoke. canSeePlayer may have changed during the pause, so
    /// it decides here between a chase and a walk to the player's present position.
    /// </summary>
    private void FinishSeenPlayer()
    {
        if (state != NunState.SEEN_PLAYER)
            return;
        if (canSeePlayer)
            StartFollowingPlayer();
        else
            StartFollowingLastSeenPosition(true);
    }

    /// <summary>Starts chasing the player's feet.</summary>
    public void StartFollowingPlayer()
    {
        // Stamped before the guard, so a sighting counts even while she is glued or dizzy and
        // cannot follow.
        lastTimeSeenPlayer = Time.time;
        if (state == NunState.ON_GUM_FEET || IsDizzy)
            return;
        targetPosition = PlayerFeet;
        TryToSetTargetPosition(targetPosition, NunState.FOLLOWING_PLAYER);
    }

    /// <summary>Goes where the player was last seen; with <paramref name="updatePlayerPosition"/> that is where he is now.</summary>
    public void StartFollowingLastSeenPosition(bool updatePlayerPosition)
    {
        if (state == NunState.ON_GUM_FEET || IsDizzy)
            return;
        // Without the update, targetPosition keeps the point stored earlier, and she goes there.
        if (updatePlayerPosition)
            targetPosition = PlayerFeet;
        TryToSetTargetPosition(targetPosition, NunState.FOLLOWING_LAST_SEEN_POSITION);
    }

    /// <summary>
    /// Gives the fallback when there is no animation component or no such clip, so the timer built
    /// on it still has a usable length.
    /// </summary>
    private float ClipLength(string clip, float fallback)
    {
        var found = anim?.GetClip(clip);
        return found != null ? found.length : fallback;
    }
}
