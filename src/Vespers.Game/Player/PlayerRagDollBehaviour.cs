using Vespers.Game.Core;

namespace Vespers.Game.Player;

/// <summary>
/// The single entry of every death: after the cause's delay the day is reset. The falling body itself comes
/// with the player's rag-doll work.
/// </summary>
public sealed class PlayerRagDollBehaviour : Behaviour
{
    public bool dead;

    public DieType lastDieType;

    public void OnDie(DieType type)
    {
        if (dead)
            return;
        dead = true;
        lastDieType = type;
        float delay = DieTypes.DelayBeforeReset(type);
        if (delay <= 0f)
            AfterDie();
        else
            Invoke(nameof(AfterDie), delay);
    }

    public void Restore() => dead = false;

    private void AfterDie() => GameUIController.instance?.OnResetGame();
}
