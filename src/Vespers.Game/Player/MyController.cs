namespace Vespers.Game.Player;

/// <summary>A body the player controls: the child, or the remote-controlled doll.</summary>
public abstract class MyController : Behaviour
{
    public PlayerMovement? movement;

    /// <summary>Where the body wakes each day.</summary>
    public Transform? startPoint;

    public bool blocked;

    public bool isHidden;

    /// <summary>Gets the body ready for a new day.</summary>
    public virtual void Initialize()
    {
        blocked = true;
        isHidden = false;
    }

    /// <summary>Steps out of the hiding place the body is in, if any.</summary>
    public virtual void LeaveHide() => isHidden = false;
}
