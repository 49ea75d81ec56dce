using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;

namespace Vespers.Game.Adversaries;

/// <summary>A nun: her brain, her senses and her walk over the school's navigation graph.</summary>
public partial class ZombieBehaviour : AIPathAgent
{
    public NunState state;

    /// <summary>She saw the player go into a hiding place.</summary>
    public bool sawPlayerHiding;

    /// <summary>A doorless hiding place she saw the player enter: she has walked into its volume.</summary>
    public void OnEnterHiddenZone()
    {
    }

    /// <summary>Her eyes have a clear line to the centre of the box.</summary>
    public bool CanSeeCollider(BoxCollider box) => false;

    /// <summary>She saw a locker close on the player: she goes to check it.</summary>
    public void CheckInsideLocker(OpenCloseBehaviour locker)
    {
    }

    /// <summary>Ends the chase music.</summary>
    public void FinishPersecutionMusic()
    {
    }
}
