using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>She saw the player go into a hiding place.</summary>
    public bool sawPlayerHiding;

    /// <summary>The search point of the doorless hiding place she is heading for.</summary>
    public Transform? currentHidePositionToDiscover;

    /// <summary>She saw the player slip into a hiding place: one with a door is walked to, a doorless one searched.</summary>
    public void OnSawPlayerHidding()
    {
        sawPlayerHiding = true;
        if (!PlayerIsHidden)
            return;
        if (Player?.currentHide is FastHide { door: null, nunPositionDiscover: { } discover })
        {
            currentHidePositionToDiscover = discover;
            TryToSetTargetPosition(discover.position, NunState.GO_TO_HIDE);
            return;
        }
        targetPosition = PlayerFeet;
        TryToSetTargetPosition(targetPosition, NunState.FOLLOWING_LAST_SEEN_POSITION);
    }

    /// <summary>A doorless hiding place she saw the player enter: she has walked into its volume.</summary>
    public void OnEnterHiddenZone()
    {
        if (!ghostMode)
            AttackPlayer(false);
    }

    /// <summary>She saw a locker close on the player: she goes to check it.</summary>
    public void CheckInsideLocker(OpenCloseBehaviour locker)
    {
        targetPosition = locker.noisePosition != null ? locker.noisePosition.position : locker.NoisePoint;
        TryToSetTargetPosition(targetPosition, NunState.FOLLOWING_LAST_HEARD_POSITION);
    }
}
