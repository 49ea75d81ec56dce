namespace Vespers.Game.Interaction;

/// <summary>A drawer, locker, box or shelf the item shuffle may fill; registers itself with the items manager.</summary>
public sealed class ItemsContainerBehaviour : Behaviour
{
    /// <summary>Every slot among the container's descendants, found at set-up.</summary>
    public List<ItemPositionBehaviour> positions = [];

    protected override void Awake() => positions = [.. GetComponentsInChildren<ItemPositionBehaviour>(true)];

    protected override void Start() => ItemsManager.instance?.containers.Add(this);

    /// <summary>Some slot of the container takes the item's kind.</summary>
    public bool ContainsItem(ItemPositionData item) => GetPositionForItem(item) != null;

    /// <summary>The first slot for the item's kind, or none.</summary>
    public Transform? GetPositionForItem(ItemPositionData item)
    {
        foreach (var slot in positions)
        {
            if (slot != null && slot.type == item.type)
                return slot.transform;
        }
        return null;
    }
}
