namespace Vespers.Game.Adversaries;

/// <summary>Clip events of her lurching walk: she slows as she drags a leg and goes on as the good one lands.</summary>
public sealed class ZombieAnimationController : Behaviour
{
    public ZombieBehaviour? nun;

    public void DoStop()
    {
        if (nun != null)
            nun.maxSpeed = 0.45f;
    }

    public void DoContinue()
    {
        if (nun != null)
            nun.maxSpeed = 1.05f;
    }
}
