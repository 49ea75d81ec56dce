using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;

namespace Vespers.Game.Player;

/// <summary>
/// A ladder volume: while the child is inside it, forward input climbs where the child looks; a nun crossing the
/// ladder's navigation link climbs it while she is inside.
/// </summary>
public sealed class LadderBehaviour : Behaviour
{
    /// <summary>The navigation link between the ladder's two ends: its start is the foot, its end the top.</summary>
    public NavLink? nodelink;

    protected override void OnTriggerEnter(Collider other) => SetOnLadder(other, true);

    protected override void OnTriggerStay(Collider other) => SetOnLadder(other, true);

    protected override void OnTriggerExit(Collider other) => SetOnLadder(other, false);

    private void SetOnLadder(Collider other, bool inside)
    {
        if (other.CompareTag("Nun"))
        {
            SetNunOnLadder(other.GetComponentInParent<ZombieBehaviour>(), inside);
            return;
        }
        var players = PlayersManager.instance;
        var child = players?.playerController;
        if (child == null || players!.isBaby || child.blocked || other.gameObject != child.gameObject || child.movement == null)
            return;
        child.movement.onLadder = inside;
    }

    /// <summary>Only a nun crossing this ladder's link climbs it; leaving the volume ends a climb that has reached its end.</summary>
    private void SetNunOnLadder(ZombieBehaviour? nun, bool inside)
    {
        if (nun == null)
            return;
        bool crossing = nodelink != null && nun.currentLink == nodelink;
        if (inside && crossing)
            nun.OnEnterLadder(this);
        else if (!inside && nun.currentLadder == this && !crossing)
            nun.OnEndLadder(this);
    }
}
