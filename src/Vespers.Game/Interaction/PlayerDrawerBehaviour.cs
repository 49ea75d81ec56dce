using Vespers.Game.World;

namespace Vespers.Game.Interaction;

/// <summary>
/// The drawer by the child's bed. Every game it holds the tools of the chapters already completed — the boots, the gum
/// gun and the explosive doll — and hides what they replace.
/// </summary>
public sealed class PlayerDrawerBehaviour : OpenCloseBehaviour
{
    public static PlayerDrawerBehaviour? instance;

    public Transform? bootsPosition, gunPosition, dollPosition;

    /// <summary>The tools as crafted in the elevator cage; the level sets them.</summary>
    public GameObject? boots, gun, doll;

    public List<GameObject?> bootsItemsToDisable = [], gunItemsToDisable = [], dollItemsToDisable = [];

    /// <summary>Positions in the TV's chapter list of the chapters that give the boots, the gun and the doll.</summary>
    public const int BootsChapterIndex = 4, GunChapterIndex = 3, DollChapterIndex = 1;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Puts each tool of a completed chapter in the drawer and hides what it replaces; the others are hidden.</summary>
    public void LoadItems(IReadOnlyList<ChapterData> chapters)
    {
        Load(chapters, BootsChapterIndex, boots, bootsPosition, bootsItemsToDisable);
        Load(chapters, GunChapterIndex, gun, gunPosition, gunItemsToDisable);
        Load(chapters, DollChapterIndex, doll, dollPosition, dollItemsToDisable);
    }

    private static void Load(IReadOnlyList<ChapterData> chapters, int index, GameObject? tool, Transform? slot, List<GameObject?> replaced)
    {
        if (tool == null)
            return;
        bool completed = index < chapters.Count && chapters[index].completed;
        if (!completed || slot == null)
        {
            tool.SetActive(false);
            return;
        }
        tool.transform.SetParent(slot, false);
        tool.transform.localPosition = Vector3.Zero;
        tool.transform.localRotation = Quaternion.Identity;
        foreach (var item in replaced)
            item?.SetActive(false);
    }
}
