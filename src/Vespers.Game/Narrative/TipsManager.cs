namespace Vespers.Game.Narrative;

/// <summary>The tip selector. Until the puzzles it follows exist it has no tip to give.</summary>
public sealed class TipsManager : Behaviour
{
    public static TipsManager? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The term of the tip to show this morning, or null for none.</summary>
    public string? GetTipKey() => null;

    /// <summary>The player looked at the item for the first time.</summary>
    public void OnSeenItem(int id)
    {
    }

    /// <summary>The player picked the item up for the first time.</summary>
    public void OnTakeItem(int id)
    {
    }

    /// <summary>The item did its job in a puzzle.</summary>
    public void OnUsedItem(int id)
    {
    }
}
