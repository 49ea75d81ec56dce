using Vespers.Engine.UI;
using Vespers.Game.Core;

namespace Vespers.Game.Narrative;

/// <summary>
/// The first game's walk through four controls, in order: look, move, crouch, interact. Each lesson shows a
/// message that stays, makes its control pulse, waits for the player to use it and confirms. While it runs the
/// nun stands still and hears nothing, and the interaction ray ignores objects until the crouch is learnt.
/// </summary>
public sealed partial class TutorialController : Behaviour
{
    /// <summary>Settings key of the tutorial switch: 1 on (the default), 0 once it has been finished.</summary>
    public const string TutorialKey = "tutorial";

    /// <summary>Lessons after which the interaction ray may offer objects.</summary>
    public const int InteractLesson = 3;

    public static TutorialController? instance;

    /// <summary>Lessons completed, 0 to 4.</summary>
    public int tutorialStep;

    public bool cameraControlFinished;
    public bool moveControlFinished;
    public bool crouchControlFinished;
    public bool interactFinished;

    /// <summary>The interact lesson has begun; it begins only once.</summary>
    public bool interactTutorialStarted;

    /// <summary>The tutorial is active; read from the global switch when the scene starts.</summary>
    public bool isEnabled;

    /// <summary>The picture over the look area.</summary>
    public Image? cameraInteractionPanel;

    public Image? joystickInteractionImage;
    public GameObject? joystickPanel;
    public Image? crouchButton;
    public Image? actionButton;
    public GameObject? pauseButton;

    /// <summary>A picture of two hands on the screen, shown as the tutorial begins.</summary>
    public CanvasGroup? hands_panel;

    public bool enableLogging;

    private bool running;

    protected override void Awake()
    {
        instance = this;
        tutorialStep = 0;
        isEnabled = VariablesGlobales.tutorialEnabled;
    }

    protected override void Start()
    {
        if (cameraInteractionPanel == null || joystickPanel == null || joystickInteractionImage == null || crouchButton == null)
        {
            Debug.LogWarning("El tutorial no está bien configurado...");
            isEnabled = false;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The end of a wake-up: the tutorial starts when it is on.</summary>
    public void CanStartTutorial()
    {
        if (!isEnabled || running)
            return;
        running = true;
        StartCoroutine(TutorialRoutine());
    }

    /// <summary>The player started a look drag.</summary>
    public void OnCameraControlFinished() => cameraControlFinished |= isEnabled;

    /// <summary>The player first used the movement control.</summary>
    public void OnMoveControlFinished() => moveControlFinished |= isEnabled;

    /// <summary>The player crouched or stood up.</summary>
    public void OnCrouchControlFinished() => crouchControlFinished |= isEnabled;

    /// <summary>The player pressed the action button.</summary>
    public void OnInteractFinished() => interactFinished |= isEnabled;

    /// <summary>Something to act on is in front of the player: the interact lesson begins, once.</summary>
    public void OnInteractStarted()
    {
        if (!isEnabled || interactTutorialStarted || tutorialStep < InteractLesson)
            return;
        interactTutorialStarted = true;
        StartCoroutine(InteractRoutine());
    }

    /// <summary>
    /// The interaction ray found a touchable in front of the player. False while the tutorial holds the ray
    /// back (the first three lessons are not done): the ray then selects nothing.
    /// </summary>
    public bool OnStartInteraction()
    {
        if (!isEnabled)
            return true;
        if (tutorialStep < InteractLesson)
            return false;
        OnInteractStarted();
        return true;
    }

    /// <summary>A lesson is done.</summary>
    public void OnCompleteTutorialStep() => tutorialStep++;

    private void Log(string line)
    {
        if (enableLogging)
            Debug.Log(line);
    }
}
