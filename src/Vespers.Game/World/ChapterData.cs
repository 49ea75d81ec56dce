namespace Vespers.Game.World;

/// <summary>A story chapter, stored as "chapter_" + its id once completed.</summary>
public sealed class ChapterData
{
    public int chapterID;
    public bool completed;

    /// <summary>The localisation term of the chapter's name.</summary>
    public string chapterName = string.Empty;
}
