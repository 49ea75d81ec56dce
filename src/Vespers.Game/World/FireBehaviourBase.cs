namespace Vespers.Game.World;

/// <summary>The fire an object can carry; its variants light, spread and put out the flames.</summary>
public abstract class FireBehaviourBase : Behaviour
{
    /// <summary>The object burns now.</summary>
    public bool onFire;
}
