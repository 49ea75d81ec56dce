using Vespers.Game.Adversaries;
using Vespers.Game.World;

namespace Vespers.Game.Interaction;

/// <summary>
/// Anything in the school the player can act on. The child's interaction ray offers it; the action button,
/// the nun, triggers and scripts all use it through <see cref="Touched"/>, telling by <c>byPlayer</c> who touched.
/// </summary>
public class TouchableElement : Behaviour
{
    /// <summary>Tells elements apart for code that asks for one; a carried object's id is its item id.</summary>
    public int id;

    /// <summary>Term of the name shown while looking at the element; empty shows no name.</summary>
    public string labelName = "";

    /// <summary>Term of the action offered on the action text.</summary>
    public string actionName = "";

    /// <summary>The ray may offer the element now.</summary>
    public bool interactuable;

    public bool startInteractuable = true;

    /// <summary>The name text shows <see cref="actionName"/> with "{0}" replaced by the player's name.</summary>
    public bool specialLocalization;

    /// <summary>The fire burning on this object, if it can burn.</summary>
    public FireBehaviourBase? fire;

    protected override void Start()
    {
        interactuable = startInteractuable;
        fire = GetComponent<FireBehaviourBase>();
        Initialize();
    }

    /// <summary>The element caught fire.</summary>
    public virtual void OnStartFire()
    {
    }

    /// <summary>The element's fire went out.</summary>
    public virtual void OnRestoreFromFire()
    {
    }

    public virtual void RestoreFromFire()
    {
    }

    /// <summary>Runs once when the element starts, after <see cref="interactuable"/> and <see cref="fire"/> are set.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>The element is used: by the player's action (<paramref name="byPlayer"/>), or by a nun, a trigger or a script.</summary>
    public virtual void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
    }

    public virtual void OnLook()
    {
    }

    /// <summary>The player's look-check saw the element.</summary>
    public virtual void OnJustSee()
    {
    }
}
