namespace Vespers.Game.Interaction;

/// <summary>The black key of the nuns' closed room (item 1200), kept in the chapter 1 drawer of the TV table.</summary>
public sealed class NunKeyBehaviour : ChapterDrawerKey;
