using Vespers.Engine.Storage;
using Vespers.Game.Audio;
using Vespers.Game.Services;

namespace Vespers.Game.Core;

/// <summary>The scene flow: every scene change goes through here, and each arrival is told to whoever cares.</summary>
public sealed class GameManager : Behaviour
{
    public static GameManager? instance;

    /// <summary>Build index of the scene shown before the current one.</summary>
    public int lastScene;

    private bool firstEnable = true;

    protected override void Awake()
    {
        instance = this;
        lastScene = 0;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnEnable()
    {
        if (!firstEnable)
            return;
        firstEnable = false;
        OnLoadScene(1);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Fades to black over 1 s, loads the scene and fades back.</summary>
    public void OnLoadScene(int index) => TransitionManager.instance?.FadeOut(index, 1f);

    /// <summary>Reactions to a newly loaded scene; only the transition calls this.</summary>
    public void OnSceneLoaded(Scene scene)
    {
        int i = scene.buildIndex;
        if (i is 1 or 2)
            MusicManager.instance?.OnMenuLoaded();
        else if (i == 4)
            MusicManager.instance?.OnGameLoaded();

        if (lastScene == 4 && i == 1)
            AdsManager.instance?.OnBackToMenu();

        if (lastScene == 0 && i == 1)
        {
            AnalyticsController.instance?.OnShowMainMenu();
            lastScene = 1;
            return;
        }
        if (lastScene == 1 && i == 2)
            AnalyticsController.instance?.OnShowMatchMenu();
        lastScene = i;
    }

    /// <summary>Forgets every stored setting and all progress.</summary>
    public void DeletePrefs() => PlayerPrefs.DeleteAll();
}
