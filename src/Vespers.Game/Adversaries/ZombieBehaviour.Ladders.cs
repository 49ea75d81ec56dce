using Vespers.Engine.Navigation;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>She is on a ladder.</summary>
    public bool onLadder;

    public LadderBehaviour? currentLadder;

    /// <summary>She climbs up (true) or down.</summary>
    public bool climbingUp;

    /// <summary>+1 climbing up, -1 climbing down.</summary>
    public float directionY = 1f;

    /// <summary>Not zero while the river pulls her along the world's x (at half her top speed).</summary>
    public float riverForce;

    /// <summary>Steps onto a ladder: she climbs it until she steps off at its other end.</summary>
    public void OnEnterLadder(LadderBehaviour ladder)
    {
        currentLadder = ladder;
        onLadder = true;
    }

    /// <summary>Steps off a ladder into the gait of her state.</summary>
    public void OnEndLadder(LadderBehaviour ladder)
    {
        if (currentLadder != null && currentLadder != ladder)
            return;
        onLadder = false;
        currentLadder = null;
        SetAnimation(IsChaseState ? ZombieAnimation.RUN : ZombieAnimation.WALK, string.Empty, true);
    }

    protected override void OnLinkReached(NavLink link)
    {
        var ladder = link.GetComponentInChildren<LadderBehaviour>();
        if (ladder != null)
        {
            OnEnterLadder(ladder);
            directionY = link.endPosition.Y > position.Y + 0.1f ? 1f : -1f;
            climbingUp = directionY > 0f;
            SetAnimation(ZombieAnimation.CLIMBING, string.Empty, true);
        }
        base.OnLinkReached(link);
    }

    /// <summary>Applies a step: not at all while dead, dizzy or glued; climbing on a ladder; pulled by the river otherwise.</summary>
    public override void FinalizeMovement(Vector3 nextPosition, Quaternion nextRotation)
    {
        if (state is NunState.DEAD or NunState.ON_DIZZY or NunState.ON_GUM_FEET)
            return;
        if (onLadder)
        {
            if (!onLink)
            {
                OnEndLadder(currentLadder!);
            }
            else if (currentLadder != null)
            {
                var wall = currentLadder.transform.forward;
                wall.Y = 0f;
                if (wall.LengthSquared() > 1E-6f)
                    nextRotation = Quat.LookRotation(wall);
            }
        }
        else if (riverForce != 0f)
        {
            nextPosition += Vector3.UnitX * (maxSpeed * 0.5f * Time.deltaTime);
        }
        base.FinalizeMovement(nextPosition, nextRotation);
    }
}
