using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Game.World.Escape;

/// <summary>A gap to peer through: touching it moves the view to <see cref="camPosition"/>, touching it again brings it back.</summary>
public sealed class WindowHoleBehaviour : TouchableElement
{
    /// <summary>Where the camera goes to look through.</summary>
    public Transform? camPosition;

    /// <summary>The player is looking through now.</summary>
    public bool isInside;

    public override void Initialize()
    {
        base.Initialize();
        interactuable = true;
    }

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (!byPlayer)
            return;
        isInside = WindowLook.Toggle(isInside, camPosition);
    }
}
