namespace Vespers.Game.Interaction;

/// <summary>An object the child can pick up and carry, one at a time; its id is its item id.</summary>
public class TakeableObject : TouchableElement
{
}
