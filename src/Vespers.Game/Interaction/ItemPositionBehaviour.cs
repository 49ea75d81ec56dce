namespace Vespers.Game.Interaction;

/// <summary>A slot in a container for one kind of item; its transform gives the item's place and local rotation.</summary>
public sealed class ItemPositionBehaviour : Behaviour
{
    public itemName type;
}
