using Vespers.Engine.Audio;
using Vespers.Game.Core;

namespace Vespers.Game.Menus;

/// <summary>The buttons of the plain start menu: play the school, or quit.</summary>
public sealed class MenuButtons : Behaviour
{
    public const int SchoolScene = 4;

    public void OnClickPlay()
    {
        SoundManager.PlaySound("button");
        if (GameManager.instance != null)
            GameManager.instance.OnLoadScene(SchoolScene);
        else
            SceneManager.LoadScene(SchoolScene);
    }

    public void OnClickQuit()
    {
        SoundManager.PlaySound("button");
        Application.Quit();
    }
}
