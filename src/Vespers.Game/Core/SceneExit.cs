namespace Vespers.Game.Core;

/// <summary>Goes straight back to the start menu, without a fade, when the back key (Escape) is held.</summary>
public sealed class SceneExit : Behaviour
{
    private bool leaving;

    protected override void Update()
    {
        if (leaving || !Input.GetKey(KeyCode.Escape))
            return;
        leaving = true;
        SceneManager.LoadScene("SchoolSceneMenu");
    }
}
