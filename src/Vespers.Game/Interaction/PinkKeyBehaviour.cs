namespace Vespers.Game.Interaction;

/// <summary>The pink key of the shooting gallery's door (item 1100), kept in the chapter 3 drawer of the TV table.</summary>
public sealed class PinkKeyBehaviour : ChapterDrawerKey;
