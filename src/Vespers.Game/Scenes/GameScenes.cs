using Vespers.Game.Scenes.School;

namespace Vespers.Game.Scenes;

/// <summary>The build list: the five scenes by index, then the intro, loaded by name.</summary>
public static class GameScenes
{
    public const int Boot = 0;
    public const int StartMenu = 1;
    public const int MatchMenu = 2;
    public const int Information = 3;
    public const int School = 4;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Boot", BootScene.Build),
        new("SchoolSceneMenu", StartMenuScene.Build),
        new("MatchMenu", MatchMenuScene.Build),
        new("Information", InformationScene.Build),
        new("myScene", SchoolScene.Build),
        new(Cinematics.IntroScene.Name, Cinematics.IntroScene.Build),
    ];
}
