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
}
