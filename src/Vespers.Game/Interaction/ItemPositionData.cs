namespace Vespers.Game.Interaction;

/// <summary>An item the shuffle places, and the kind of slot it goes into.</summary>
public sealed class ItemPositionData
{
    public itemName type;

    public GameObject? item;
}
