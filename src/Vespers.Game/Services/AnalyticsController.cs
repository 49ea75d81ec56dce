namespace Vespers.Game.Services;

/// <summary>
/// The product-analytics hooks. Only the calls the game flow makes so far exist; they record nothing yet,
/// as the analytics layer is still to be built.
/// </summary>
public sealed class AnalyticsController : Behaviour
{
    public static AnalyticsController? instance;

    public bool enableLogs;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void OnShowMainMenu()
    {
        if (enableLogs)
            Debug.Log("On Show Main Menu");
    }

    public void OnShowMatchMenu()
    {
    }

    public void OnStartGame()
    {
    }

    public void OnDied()
    {
    }

    public void OnGameOver()
    {
    }

    /// <summary>A puzzle of the school was solved (or one of its steps, by number); recorded nowhere yet.</summary>
    public void OnSolvePuzzle(string puzzleName, int step)
    {
        if (enableLogs)
            Debug.Log($"On Solve Puzzle {puzzleName} {step}");
    }
}
