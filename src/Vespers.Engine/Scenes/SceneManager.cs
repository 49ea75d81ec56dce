/*
 * Gives game code static access to the scene system of the running host. It keeps no state of its
 * own: each call looks up the host anew, so subscriptions, the active scene and queued loads
 * belong to that host. Loads by name are turned into build indices first, then both kinds join one
 * request queue, which the host's scene system works off later.
 */
namespace Vespers.Engine;

/// <summary>Loads scenes of the build list by index or name; loads take effect at the start of the next frame.</summary>
public static class SceneManager
{
    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => GameHost.Require().Scenes.SceneLoaded += value;
        remove
        {
            // With no current host there is nothing to unsubscribe from, so late teardown code can
            // still run this.
            if (GameHost.Current != null)
                GameHost.Current.Scenes.SceneLoaded -= value;
        }
    }

    public static event Action<Scene>? sceneUnloaded
    {
        add => GameHost.Require().Scenes.SceneUnloaded += value;
        remove
        {
            if (GameHost.Current != null)
                GameHost.Current.Scenes.SceneUnloaded -= value;
        }
    }

    public static int sceneCountInBuildSettings => GameHost.Require().Scenes.Definitions.Count;

    public static int sceneCount => GameHost.Require().Scenes.Loaded.Count;

    public static Scene GetActiveScene() => GameHost.Require().Scenes.Active;

    public static bool SetActiveScene(Scene scene)
    {
        var scenes = GameHost.Require().Scenes;
        // A scene still being built is already listed but not yet marked loaded, and the
        // persistent scene is marked but not listed; both are refused.
        if (!scene.isLoaded || !scenes.Loaded.Contains(scene))
            return false;
        scenes.Active = scene;
        return true;
    }

    /// <summary>
    /// The index counts loaded scenes in load order; it is not a build index.
    /// </summary>
    public static Scene GetSceneAt(int index) => GameHost.Require().Scenes.Loaded[index];

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => GameHost.Require().Scenes.Request(buildIndex, mode, background: false);

    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
        => LoadScene(IndexOf(sceneName), mode);

    /// <summary>Loads in the background; set <see cref="AsyncOperation.allowSceneActivation"/> to false to hold the switch.</summary>
    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => GameHost.Require().Scenes.Request(buildIndex, mode, background: true);

    public static AsyncOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
        => LoadSceneAsync(IndexOf(sceneName), mode);

    private static int IndexOf(string sceneName)
    {
        // The match is exact and case-sensitive, and of two entries with one name the first wins.
        int index = GameHost.Require().Scenes.IndexOf(sceneName);
        return index >= 0 ? index : throw new ArgumentException($"No scene named \"{sceneName}\" in the build list.", nameof(sceneName));
    }
}
