namespace Vespers.Game.Player;

/// <summary>A ladder volume: while the child is inside it, forward input climbs where the child looks.</summary>
public sealed class LadderBehaviour : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => SetOnLadder(other, true);

    protected override void OnTriggerStay(Collider other) => SetOnLadder(other, true);

    protected override void OnTriggerExit(Collider other) => SetOnLadder(other, false);

    private static void SetOnLadder(Collider other, bool inside)
    {
        var players = PlayersManager.instance;
        var child = players?.playerController;
        if (child == null || players!.isBaby || child.blocked || other.gameObject != child.gameObject || child.movement == null)
            return;
        child.movement.onLadder = inside;
    }
}
