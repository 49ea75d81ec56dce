using System.Runtime.ExceptionServices;
using Vespers.Engine.Localization;
using Vespers.Engine.Storage;
using Vespers.Engine.UI;

namespace Vespers.Engine;

/// <summary>
/// One running game: its objects, scenes, clocks, input, settings and services. The desktop program steps it
/// once per frame from the window; tests step it headless with a fixed delta.
/// </summary>
/// <remarks>
/// A frame runs: scene loads → input and UI events → fixed steps (FixedUpdate, physics) as game time needs →
/// Start and Update → routines and delayed calls → tweens → animation → LateUpdate → end-of-frame routines →
/// destroys → end-of-frame services. Only one host is current at a time; the static facades read it.
/// </remarks>
public sealed class GameHost : IDisposable
{
    private readonly List<IFrameSystem> systems = [];
    private readonly Dictionary<Type, object> services = [];
    private readonly string? temporaryDataDirectory;
    private ClockService? clockService;
    private bool disposed;

    public GameHost(HostOptions? options = null)
    {
        if (Current != null)
            throw new InvalidOperationException("Another game host is running; dispose it first.");
        Options = options ?? new HostOptions();
        Current = this;

        Clock = new TimeState();
        Log = new Logger(() => Clock.FrameCount);
        foreach (var sink in Options.LogSinks)
            Log.AddSink(sink);
        Random = new SeededRandom(Options.Seed);
        InputState = new InputState();
        Screen = new ScreenState();
        Objects = new ObjectSystem(this);
        Routines = new RoutineSystem(this);
        Invokes = new InvokeSystem(this);
        Scenes = new SceneSystem(this, Options.Scenes);

        if (Options.DataDirectory == null)
            temporaryDataDirectory = Directory.CreateTempSubdirectory("vespers-host-").FullName;
        DataDirectory = Options.DataDirectory ?? temporaryDataDirectory!;
        Settings = new SettingsStore(DataDirectory, message => Log.Write(LogLevel.Warning, message));

        Localization = new LocalizationTable(message => Log.Write(LogLevel.Warning, message));
        if (Options.ContentDirectory != null)
            Localization.LoadFolder(Path.Combine(Options.ContentDirectory, "Localization"));
        if (Localization.Languages.Contains(Options.Language))
            Localization.CurrentLanguage = Options.Language;

        EventSystem.Of(this);
    }

    /// <summary>The host the static facades (Time, Input, SceneManager, …) read.</summary>
    public static GameHost? Current { get; private set; }

    public HostOptions Options { get; }

    public Logger Log { get; }

    public SeededRandom Random { get; }

    public SettingsStore Settings { get; }

    public LocalizationTable Localization { get; }

    public ScreenState Screen { get; }

    public string DataDirectory { get; }

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    public int FrameCount => Clock.FrameCount;

    /// <summary>The input snapshot of the current frame, for back ends that draw pointers or prompts.</summary>
    public InputSnapshot CurrentInput => InputState.current;

    internal TimeState Clock { get; }

    internal InputState InputState { get; }

    internal ObjectSystem Objects { get; }

    internal RoutineSystem Routines { get; }

    internal InvokeSystem Invokes { get; }

    internal SceneSystem Scenes { get; }

    internal ClockService ClockService => clockService ??= new ClockService(Options.WallClock);

    internal static GameHost Require() => Current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>Adds a service the host runs at its phase of every frame, after those already added there.</summary>
    public void AddSystem(IFrameSystem system) => systems.Add(system);

    /// <summary>Registers a service object that behaviours and back ends look up by type.</summary>
    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    public T? GetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service of this type, made on first use; one that is a frame system also joins the frame then.</summary>
    public T Service<T>(Func<GameHost, T> create) where T : class
    {
        if (services.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var made = create(this);
        services[typeof(T)] = made;
        if (made is IFrameSystem system)
            AddSystem(system);
        return made;
    }

    /// <summary>Loads a scene of the build list; it takes effect at the start of the next frame.</summary>
    public void LoadScene(int buildIndex) => Scenes.Request(buildIndex, LoadSceneMode.Single, background: false);

    public Scene ActiveScene => Scenes.Active;

    /// <summary>Runs one frame that took <paramref name="realDeltaTime"/> seconds of real time.</summary>
    public void Step(float realDeltaTime)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Clock.BeginFrame(realDeltaTime);
        Scenes.ProcessPending();

        InputState.Poll(Options.Input);
        RunSystems(FramePhase.Input);

        while (Clock.FixedTime + Clock.FixedDeltaTime <= Clock.Time + 1E-9)
        {
            Clock.FixedTime += Clock.FixedDeltaTime;
            Clock.InFixedStep = true;
            try
            {
                Objects.RunStarts();
                Objects.RunFixedUpdates();
                RunSystems(FramePhase.FixedStep);
                Routines.Tick(WaitKind.FixedStep);
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }

        Objects.RunStarts();
        Objects.RunUpdates();
        Routines.Tick(WaitKind.NextFrame);
        Invokes.Tick();
        RunSystems(FramePhase.Tweens);
        RunSystems(FramePhase.Animation);
        Objects.RunLateUpdates();
        Routines.Tick(WaitKind.EndOfFrame);
        Objects.ProcessDestroys();
        RunSystems(FramePhase.EndOfFrame);
        SaveSettings();
    }

    /// <summary>Steps fixed frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(float seconds, float step = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(seconds / step - 1E-4f);
        for (int i = 0; i < frames; i++)
            Step(step);
    }

    /// <summary>Steps fixed frames until the condition holds; throws if it does not within the timeout of real time.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds, float step = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(timeoutSeconds / step);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
                return;
            Step(step);
        }
        if (!condition())
            throw new TimeoutException($"Condition not met within {timeoutSeconds} s ({frames} frames).");
    }

    /// <summary>The window was hidden or shown (the phone's application pause).</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Objects.SendApplicationPause(paused);
    }

    public void SetApplicationFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Objects.SendApplicationFocus(focused);
    }

    internal void RequestQuit() => QuitRequested = true;

    internal void SaveSettings()
    {
        if (Settings.IsDirty)
            Settings.Save();
    }

    internal void ReportException(Exception e, Behaviour? source)
    {
        Log.Write(LogLevel.Error, $"{source?.GetType().Name ?? "engine"} on {(source is null ? "-" : SafeName(source))}: {e}");
        if (Options.RethrowExceptions)
            ExceptionDispatchInfo.Capture(e).Throw();
    }

    /// <summary>Destroys every object (OnDestroy runs), writes the settings and stops being current.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        try
        {
            Scenes.UnloadEverything();
            SaveSettings();
        }
        finally
        {
            disposed = true;
            foreach (var service in services.Values.OfType<IDisposable>())
                service.Dispose();
            if (Current == this)
                Current = null;
            if (temporaryDataDirectory != null)
            {
                try
                {
                    Directory.Delete(temporaryDataDirectory, recursive: true);
                }
                catch (IOException)
                {
                }
            }
        }
    }

    /// <summary>Runs the services of a phase; one made on first use by a service or a callback of this phase joins at once.</summary>
    private void RunSystems(FramePhase phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (system.Phase == phase)
                system.Run(this);
        }
    }

    private static string SafeName(Behaviour b) => b.isDestroyed ? "(destroyed)" : b.gameObject.name;
}
