using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// The school's loose objects: a container with one slot on every Container, Drawer and Shelf anchor, the
/// reorderable items (the shuffle moves them into those slots once the scene starts), the objects that always
/// lie at their own spot, the cup's start and its cushion, and the items manager that owns them.
/// </summary>
public static class SchoolItems
{
    /// <summary>Action term offered for every carryable object.</summary>
    public const string TakeTerm = "action_take";

    /// <summary>Landing sound of small objects.</summary>
    public const string DropSound = "caer_objeto_03";

    /// <summary>Landing sound of the long wooden tools.</summary>
    public const string WoodDropSound = "fall_wood";

    private const float CushionHeight = 0.08f;

    public static ItemsManager Build(Transform school)
    {
        var anchors = school.GetComponentsInChildren<Anchor>(true);
        var manager = new GameObject("ItemsManager").AddComponent<ItemsManager>();
        var firstSlot = new Dictionary<itemName, Transform>();
        foreach (var anchor in anchors)
        {
            if (IsSlot(anchor) && Enum.TryParse<itemName>(anchor.note, out var type))
                firstSlot.TryAdd(type, Container(anchor, type));
        }
        foreach (var (type, item) in Reorderable())
        {
            if (firstSlot.TryGetValue(type, out var slot))
                item.transform.SetPositionAndRotation(slot.position, slot.rotation);
            manager.reorderableItems.Add(new ItemPositionData { type = type, item = item.gameObject });
        }
        foreach (var anchor in anchors)
            PlaceFixed(anchor, manager);
        return manager;
    }

    private static bool IsSlot(Anchor a) => a.kind is AnchorKind.Container or AnchorKind.Drawer or AnchorKind.Shelf;

    /// <summary>A one-slot container on the anchor; returns the slot.</summary>
    private static Transform Container(Anchor anchor, itemName type)
    {
        var container = new GameObject("Items_" + anchor.name, anchor.transform);
        container.AddComponent<ItemsContainerBehaviour>();
        var slot = new GameObject("Slot_" + type, container.transform);
        slot.AddComponent<ItemPositionBehaviour>().type = type;
        return slot.transform;
    }

    private static IEnumerable<(itemName type, TakeableObject item)> Reorderable()
    {
        yield return (itemName.CABLE, ItemModels.Cable());
        yield return (itemName.LOCKER_CODE, ItemModels.CodeNote("LockerCode", 45, "item_locker_code", false));
        yield return (itemName.GOAT_HEAD, ItemModels.GoatHead());
        yield return (itemName.MANTA, ItemModels.Blanket());
        yield return (itemName.CROWBAR, ItemModels.Crowbar());
        yield return (itemName.SCISSORS, ItemModels.Scissors());
        yield return (itemName.BIBLE, ItemModels.Bible());
        yield return (itemName.DOLL, ItemModels.RagDoll());
        yield return (itemName.CRANK, ItemModels.Crank());
        yield return (itemName.OIL_BOTTLE, ItemModels.OilBottle());
        yield return (itemName.GUN, ItemModels.ToyPistol());
        yield return (itemName.GUMS_BOTTLE, ItemModels.GumBottle());
        yield return (itemName.COIN, ItemModels.Coin());
        for (int i = 1; i <= 3; i++)
            yield return (itemName.CORN_SACK, ItemModels.CornSack(i));
        yield return (itemName.BROOM, ItemModels.Broom());
        yield return (itemName.CUP, ItemModels.Chalice());
        yield return (itemName.YELLOW_KEY, ItemModels.YellowKey());
        yield return (itemName.PHONE_CODE, ItemModels.CodeNote("PhoneCode", 8885, "item_phone_code", true));
        yield return (itemName.BOOTS, ItemModels.OldBoots());
        yield return (itemName.TENNIS_BALLS, ItemModels.TennisBalls());
        yield return (itemName.SHOVEL, ItemModels.Shovel());
    }

    /// <summary>The object of a fixed-item anchor, if it is a plain carryable one, placed on the anchor.</summary>
    private static void PlaceFixed(Anchor anchor, ItemsManager manager)
    {
        if (anchor.kind != AnchorKind.FixedItem)
            return;
        if (anchor.name == "CupStartPosition")
        {
            manager.cupStartPosition = anchor.transform;
            manager.cojin = Cushion(anchor.transform.position);
            return;
        }
        TakeableObject? item = anchor.name switch
        {
            "Skull" => ItemModels.Skull(),
            "Femur" => ItemModels.Femur(),
            "PaintPot" => ItemModels.PaintPot(),
            "SpareGumBottle" => ItemModels.GumBottle("SpareGumBottle"),
            "SpareTennisBalls" => ItemModels.TennisBalls("SpareTennisBalls"),
            "BicyclePump" => ItemModels.BicyclePump(),
            _ when anchor.name.StartsWith("Extinguisher_", StringComparison.Ordinal) => ItemModels.Extinguisher(anchor.name),
            _ => null,
        };
        item?.transform.SetPositionAndRotation(anchor.transform.position, anchor.transform.rotation);
    }

    /// <summary>The velvet cushion under the cup; its pivot sits 0.2 m under the cup's foot, its top at the foot.</summary>
    private static GameObject Cushion(Vector3 cupFoot)
    {
        var cushion = new GameObject("Cojin");
        cushion.transform.position = cupFoot - Vector3.UnitY * ItemsManager.CushionDrop;
        var velvet = Palette.Fabric(new Color(0.36f, 0.05f, 0.08f));
        Prefabs.Decor("Velvet", new Vector3(0f, ItemsManager.CushionDrop - CushionHeight * 0.5f, 0f), new Vector3(0.22f, CushionHeight, 0.22f), velvet, cushion.transform);
        return cushion;
    }
}
