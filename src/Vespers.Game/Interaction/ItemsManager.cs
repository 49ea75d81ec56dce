using Vespers.Engine.Storage;

namespace Vespers.Game.Interaction;

/// <summary>
/// The item registry of the game scene: half a second after the scene starts it shuffles every reorderable
/// item into a random container with a slot of its kind, no two items in one container.
/// </summary>
public sealed class ItemsManager : Behaviour
{
    public static ItemsManager? instance;

    /// <summary>Seconds after the scene starts when the shuffle runs; the containers have registered by then.</summary>
    public const float ReorderDelay = 0.5f;

    /// <summary>How far under the cup its cushion lies.</summary>
    public const float CushionDrop = 0.2f;

    /// <summary>Number of story chapters; "chapter_N" marks chapter N completed.</summary>
    public const int ChapterCount = 6;

    public List<ItemPositionData> reorderableItems = [];

    /// <summary>Every container that registered itself, in the order they started.</summary>
    public List<ItemsContainerBehaviour> containers = [];

    /// <summary>The cushion shown under the cup.</summary>
    public GameObject? cojin;

    /// <summary>Where the cup waits until a chapter has been completed.</summary>
    public Transform? cupStartPosition;

    public bool enableLogs;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start() => Invoke(nameof(ReorderItems), ReorderDelay);

    /// <summary>Places every reorderable item into its own container; an item with no free container of its kind stays where it is.</summary>
    public void ReorderItems()
    {
        var used = new HashSet<ItemsContainerBehaviour>();
        foreach (var entry in reorderableItems)
        {
            var container = Draw(entry, used);
            if (container == null)
            {
                if (enableLogs)
                    Debug.Log($"No free container for {entry.type}");
                continue;
            }
            used.Add(container);
            MoveInto(entry, container);
        }
        if (!AnyChapterCompleted())
            PutCupAtStart();
    }

    /// <summary>Moves the item of the given kind into a random container of its kind (the cup after the mask puzzle).</summary>
    public void ReorderItem(itemName type)
    {
        var entry = reorderableItems.Find(e => e.type == type);
        if (entry == null)
            return;
        var container = Draw(entry, null);
        if (container != null)
            MoveInto(entry, container);
    }

    /// <summary>A container drawn uniformly among those with a slot for the entry and not yet used.</summary>
    private ItemsContainerBehaviour? Draw(ItemPositionData entry, HashSet<ItemsContainerBehaviour>? used)
    {
        var candidates = containers.FindAll(c => c != null && (used == null || !used.Contains(c)) && c.ContainsItem(entry));
        return candidates.Count == 0 ? null : candidates[Random.Range(0, candidates.Count)];
    }

    private void MoveInto(ItemPositionData entry, ItemsContainerBehaviour container)
    {
        var slot = container.GetPositionForItem(entry);
        if (entry.item == null || slot == null)
            return;
        var t = entry.item.transform;
        t.SetParent(container.transform, true);
        t.position = slot.position;
        t.localRotation = slot.localRotation;
        if (entry.type == itemName.CUP)
            ShowCushionUnder(t, true);
    }

    private void PutCupAtStart()
    {
        var cup = reorderableItems.Find(e => e.type == itemName.CUP)?.item;
        if (cup == null || cupStartPosition == null)
            return;
        cup.transform.SetParent(null, true);
        cup.transform.position = cupStartPosition.position;
        ShowCushionUnder(cup.transform, false);
    }

    private void ShowCushionUnder(Transform cup, bool show)
    {
        if (cojin == null)
            return;
        cojin.transform.position = cup.position - Vector3.UnitY * CushionDrop;
        cojin.SetActive(show);
    }

    private static bool AnyChapterCompleted()
    {
        for (int chapter = 1; chapter <= ChapterCount; chapter++)
        {
            if (PlayerPrefs.HasKey($"chapter_{chapter}"))
                return true;
        }
        return false;
    }
}
