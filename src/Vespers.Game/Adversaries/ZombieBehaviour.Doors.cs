/*
 * Gets her through the doors on her path. CheckDoorInFront casts a short ray, and the state of the
 * door it meets decides whether StartOpening begins the OpeningDoor coroutine, she falls back to
 * IDLE, or nothing happens. The openingDoor flag admits one opening at a time, and lastDoor must
 * be set before the coroutine starts because the coroutine reads it. After the opening lastDoor
 * stays, so that OnUsedDoor can recognise the player's use of that door, until another door
 * replaces it or ResolveOpeningDoor clears it.
 */
using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>What her door ray looks for.</summary>
    public LayerMask layersToCheckDoors = GameLayers.Mask(GameLayers.Doors);

    /// <summary>The door-opening routine runs.</summary>
    public bool openingDoor;

    /// <summary>The door she is opening or last opened.</summary>
    public OpenCloseBehaviour? lastDoor;

    private Coroutine? doorRoutine;

    /// <summary>Looks half a metre towards her next corner for a door in her way, and opens it or gives up on it.</summary>
    public void CheckDoorInFront()
    {
        if (!hasPath || path.cornerCount == 0)
            return;
        // At 0.3 the ray runs below the 0.4 of her crawling capsule, so the same height serves her
        // standing and crawling.
        var origin = position + Vector3.UnitY * 0.3f;
        var ahead = steeringTarget - position;
        ahead.Y = 0f;
        // On top of the corner no level direction is left, and a zero vector cannot be normalized.
        if (ahead.LengthSquared() < 1E-8f)
            return;
        if (!Physics.Raycast(origin, Vector3.Normalize(ahead), out var hit, 0.5f, layersToCheckDoors, QueryTriggerInteraction.Ignore))
            return;
        var door = hit.collider.GetComponentInParent<OpenCloseBehaviour>();
        if (door != null)
        {
            MeetDoor(door);
            return;
        }
        // A collider with no door above it may still point to one. On this path a CLOSED door of
        // any type is opened, and a null door matches neither state, so nothing happens.
        var extra = hit.collider.GetComponentInParent<OpenCloseBehaviourCollider>()?.door;
        if (extra?.state == openState.CLOSED_FOREVER)
            ChangeState(NunState.IDLE, "a door shut for good");
        else if (extra?.state == openState.CLOSED)
            StartOpening(extra);
    }

    private void MeetDoor(OpenCloseBehaviour door)
    {
        switch (door.state)
        {
            // An open door, or a closed one that is neither locker nor door, matches no case and
            // is left alone.
            case openState.CLOSED when door.type is objectType.LOCKER or objectType.DOOR:
                StartOpening(door);
                break;
            case openState.CLOSED_BY_KEY:
                if (door.nunCanOpenIfClosed)
                    StartOpening(door);
                else
                    ChangeState(NunState.IDLE, "a locked door");
                break;
            case openState.CLOSED_FOREVER:
                ChangeState(NunState.IDLE, "a door shut for good");
                break;
        }
    }

    private void StartOpening(OpenCloseBehaviour door)
    {
        if (openingDoor)
            return;
        openingDoor = true;
        lastDoor = door;
        doorRoutine = StartCoroutine(OpeningDoor());
    }

    private IEnumerator OpeningDoor()
    {
        var door = lastDoor!;
        bool burning = state == NunState.BURNING;
        var idle = IsCrawling ? ZombieAnimation.IDLE_CRAWL : ZombieAnimation.IDLE;
        // Last seen 2 seconds ago, she opens slowly: a 1 second pause, the gesture, then 0.4
        // seconds more. Seen 0.5 seconds ago, she stops but skips those waits; burning, she does
        // not even stop.
        if (Time.time - lastTimeSeenPlayer > 1f && !burning)
        {
            canMove = false;
            SetAnimation(idle, "idle1", true);
            yield return new WaitForSeconds(1f);
            yield return OpenGesture();
            SetAnimation(idle, "idle1", true);
            yield return new WaitForSeconds(0.4f);
            if (door.state == openState.CLOSED_BY_KEY)
                SoundManager.PlaySound3DAtVector("flick_door", position);
        }
        else if (!burning)
        {
            canMove = false;
            SetAnimation(idle, "idle1", true);
        }
        if (door.state == openState.CLOSED_BY_KEY)
        {
            // The lock is dropped before the touch; startingState still tells the check further
            // down that the door began locked.
            door.state = openState.CLOSED;
            if (!burning)
            {
                yield return OpenGesture();
                SetAnimation(idle, "idle1", true);
            }
        }
        TouchDoor(door);
        // This routine did not take canMove from her while burning, so there is nothing to give
        // back.
        if (burning)
        {
            openingDoor = false;
            yield break;
        }
        yield return new WaitForSeconds(0.4f);
        canMove = true;
        SetAnimation(IsChaseState ? ZombieAnimation.RUN : ZombieAnimation.WALK, string.Empty, true);
        yield return new WaitForSeconds(0.7f);
        // The state is read 1.1 seconds after the touch, so a chase begun meanwhile leaves the
        // door as it is. Otherwise the next wait puts a second touch 2.4 seconds after the first,
        // with openingDoor still true.
        if (state == NunState.RANDOM_WAY || (state == NunState.FOLLOWING_LAST_HEARD_POSITION && door.startingState == openState.CLOSED_BY_KEY))
        {
            yield return new WaitForSeconds(1.3f);
            TouchDoor(door);
        }
        openingDoor = false;
        doorRoutine = null;
    }

    private IEnumerator OpenGesture()
    {
        SetAnimation(ZombieAnimation.OPENING, "open", true);
        yield return new WaitForSeconds(ClipLength("open", 1f));
    }

    private void TouchDoor(OpenCloseBehaviour door)
    {
        // Linked doors receive the same touch, marked as not made by the player.
        foreach (var other in door.multipleDoors)
            other.Touched(false, false, null);
        door.Touched(false, false, null);
    }

    /// <summary>Stops the door routine and forgets the door.</summary>
    public void ResolveOpeningDoor()
    {
        StopCoroutine(doorRoutine);
        doorRoutine = null;
        lastDoor = null;
        // A stopped coroutine can no longer reset this flag itself, and while it is true
        // StartOpening refuses every door.
        openingDoor = false;
    }

    /// <summary>The player used a door: the one she was opening tells her who is behind it.</summary>
    public void OnUsedDoor(OpenCloseBehaviour door)
    {
        if (state is NunState.DEAD or NunState.ON_DIZZY or NunState.ON_GUM_FEET || door != lastDoor)
            return;
        // In ghost mode the door does not start a chase; she goes wandering through the common
        // zones instead.
        if (ghostMode)
            StartRandomWay(randomPlaceType.COMUN_ZONES);
        else
            StartFollowingPlayer();
    }
}
