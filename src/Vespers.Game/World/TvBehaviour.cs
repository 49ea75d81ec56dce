namespace Vespers.Game.World;

/// <summary>The chapter TV of the bunker. So far it only holds the chapter being played.</summary>
public sealed class TvBehaviour : Behaviour
{
    public static TvBehaviour? instance;

    public ChapterData? currentChapter;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
