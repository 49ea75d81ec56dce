using Vespers.Engine.UI;

namespace Vespers.Game.Core;

/// <summary>
/// The game scene's screen: the day panel that opens and closes each day, the game-over and game-complete
/// panels, the new-chapter banner and the extra-life offer.
/// </summary>
public sealed partial class GameUIController : Behaviour
{
    public static GameUIController? instance;

    public Image newDayPanel = null!;
    public Text txt = null!;
    public CanvasGroup tipContent = null!;
    public Text tipText = null!;

    public Image newChapterPanel = null!;
    public Text chapterTxt = null!;

    public Image gameOverPanel = null!;
    public Image gamecompletePanel = null!;
    public GameObject gameComplete_menuButton = null!;
    public GameObject exitTxt = null!;
    public GameObject rateWindow = null!;

    public GameObject extraLifeWindow = null!;

    /// <summary>The run ended with the last capture.</summary>
    public bool gameOver;

    /// <summary>The run ended with an escape.</summary>
    public bool completed;

    /// <summary>The extra life was offered in this run; it is never offered twice.</summary>
    public bool watchedVideoToContinue;

    private bool firstEnable = true;

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        if (!firstEnable)
            return;
        firstEnable = false;
        StartGameScreen();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
