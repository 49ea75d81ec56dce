namespace Vespers.Game.Player;

/// <summary>The remote-controlled doll, a second body the player can drive.</summary>
public sealed class BabyController : MyController
{
    public override void StartControlling()
    {
        base.StartControlling();
        gameObject.SetActive(true);
        if (movement != null)
            movement.enabled = true;
        blocked = false;
    }
}
