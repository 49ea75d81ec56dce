/*
 * Queues scene loads and carries them out one after another, from request to the completed event.
 * A request only enqueues an operation; ProcessPending later unloads what a single load replaces,
 * runs the builder, wakes the new objects and raises the events. While a builder runs, new objects
 * are directed to its scene instead of the active one. The persistent scene stays out of the
 * loaded list, so single loads pass it by.
 */
namespace Vespers.Engine;

/// <summary>The host's build list, loaded scenes and pending loads.</summary>
internal sealed class SceneSystem
{
    private readonly GameHost host;
    private readonly List<SceneDefinition> definitions = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<AsyncOperation> pending = new();
    /// <summary>
    /// Set only while a builder runs; SceneForNewObjects and IsBuilding depend on it.
    /// </summary>
    private Scene? building;

    public SceneSystem(GameHost host, IEnumerable<SceneDefinition> buildList)
    {
        this.host = host;
        definitions.AddRange(buildList);
        Persistent = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
        Active = new Scene("Untitled", -1) { isLoaded = true };
        loaded.Add(Active);
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public Scene Active { get; set; }

    public Scene Persistent { get; }

    public IReadOnlyList<SceneDefinition> Definitions => definitions;

    public IReadOnlyList<Scene> Loaded => loaded;

    public bool IsBuilding => building != null;

    public Scene SceneForNewObjects => building ?? Active;

    public int IndexOf(string name) => definitions.FindIndex(d => d.Name == name);

    public AsyncOperation Request(int buildIndex, LoadSceneMode mode, bool background)
    {
        // Checked at the request, so a bad index fails in the caller and not in a later frame.
        if (buildIndex < 0 || buildIndex >= definitions.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"Scene {buildIndex} is not in the build list ({definitions.Count} scenes).");
        var operation = new AsyncOperation(buildIndex, mode) { progress = background ? 0f : 0.9f };
        pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Runs at the start of a frame: prepares background loads and performs those allowed to activate, in order.</summary>
    public void ProcessPending()
    {
        // This pass also marks operations queued behind a held one, so each can report 0.9 while
        // it waits.
        foreach (var operation in pending)
        {
            if (operation.progress < 0.9f)
                operation.progress = 0.9f;
        }
        while (pending.Count > 0)
        {
            // Peeking keeps a held operation at the head, where it blocks those behind it: with A
            // held and B allowed, B waits too. Loads requested by callbacks during this loop are
            // handled in the same run.
            var next = pending.Peek();
            if (!next.allowSceneActivation)
                return;
            pending.Dequeue();
            Load(next.BuildIndex, next.Mode);
            next.Complete();
        }
    }

    public void MoveToPersistent(GameObject root)
    {
        if (root.scene == Persistent)
            return;
        // The old scene is read from the root, so removal has to come before the move.
        root.scene.RemoveRoot(root);
        root.MoveToScene(Persistent);
        Persistent.AddRoot(root);
    }

    /// <summary>Destroys every object of every scene, the persistent ones included.</summary>
    public void UnloadEverything()
    {
        foreach (var scene in loaded.ToArray())
            Unload(scene);
        DestroyRoots(Persistent);
    }

    private void Load(int buildIndex, LoadSceneMode mode)
    {
        var definition = definitions[buildIndex];
        if (mode == LoadSceneMode.Single)
        {
            // Unload removes from the list, hence the loop over a copy.
            foreach (var scene in loaded.ToArray())
                Unload(scene);
        }

        var target = new Scene(definition.Name, buildIndex);
        loaded.Add(target);
        if (mode == LoadSceneMode.Single)
            Active = target;

        // Taken before the builder runs, so that the wake call below covers the objects it
        // creates.
        long firstObject = host.Objects.NextCreationIndex;
        building = target;
        try
        {
            definition.Build(target);
        }
        finally
        {
            // Cleared even when the builder throws, or later objects would still go to that scene.
            building = null;
        }
        target.isLoaded = true;
        host.Objects.WakeCreatedSince(firstObject);
        host.Log.Write(LogLevel.Info, $"Scene loaded: {target}");
        SceneLoaded?.Invoke(target, mode);
        host.SaveSettings();
    }

    private void Unload(Scene scene)
    {
        // Handlers of SceneUnloaded run last and find the scene emptied, marked unloaded and off
        // the list.
        DestroyRoots(scene);
        scene.isLoaded = false;
        loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }

    private void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
            host.Objects.DestroyNow(root);
    }
}
