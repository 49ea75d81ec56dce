using AnimationPlayer = Vespers.Engine.Animation.Animation;
using Vespers.Engine.Navigation;
using Vespers.Game.Core;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

/// <summary>
/// A nun: her brain, her senses and her walk over the school's navigation graph. The transform's position is her
/// feet. The concerns live in partial files: states, the tick, sight, hearing, hiding, navigation, doors,
/// crawling, ladders, the capture, the prayers, her gait and her music.
/// </summary>
public partial class ZombieBehaviour : AIPathAgent
{
    /// <summary>The nun most recently set up.</summary>
    public static ZombieBehaviour? instance;

    public NunState state;

    /// <summary>The state entered when the pending path is ready.</summary>
    public NunState nextState;

    /// <summary>A deferred state change is pending.</summary>
    public bool needChange;

    /// <summary>The state resumed after a detour to a garage button; NONE when there is none.</summary>
    public NunState lastImportantState;

    /// <summary>NONE, or ON_DIZZY while dizzy (it runs on top of <see cref="state"/>).</summary>
    public NunState secondaryState;

    /// <summary>The state at the moment she was blocked.</summary>
    public NunState beforePlayerDiedState;

    public ZombieAnimation animState;

    public NunTarget targetType;

    /// <summary>The last position of the player taken as a target; also the position a detour resumes.</summary>
    public Vector3 targetPosition;

    /// <summary>Game time of the last sighting that started a chase.</summary>
    public float lastTimeSeenPlayer;

    /// <summary>Floor-aware distance from the player's feet to hers, refreshed every tick.</summary>
    public float distanceToPlayer;

    /// <summary>Standing capsule (true) or crawling capsule (false).</summary>
    public bool standup = true;

    /// <summary>Captures are suppressed (the child's jump).</summary>
    public bool cantAttack;

    /// <summary>She neither perceives nor catches the child.</summary>
    public bool ghostMode = true;

    /// <summary>The prayer of the prayer zone has been done this scene.</summary>
    public bool prayed;

    /// <summary>Seconds between two decisions.</summary>
    public float timeEachIAUpdate = 0.2f;

    public Transform? eyesTrans;

    /// <summary>The visual model, moved down while she crawls.</summary>
    public Transform? nunModel;

    public AnimationPlayer? anim;

    /// <summary>The prayer point of the prayer zone.</summary>
    public Transform? prayPosition;

    /// <summary>Where she kneels for the opening prayer of day one.</summary>
    public Transform? startPrayPosition;

    /// <summary>Her body: its height follows standing and crawling.</summary>
    public CapsuleCollider? capsule;

    /// <summary>Diagnostics of this nun in the log.</summary>
    public bool enableLogs;

    private WaitForSeconds? tickWait;

    protected override void Awake()
    {
        instance = this;
        ghostMode = VariablesGlobales.difficultyMode == (int)Difficulty.GHOST;
        endReachedDistance = 0.3f;
        canMove = false;
    }

    protected override void Start() => NunsManager.instance?.Register(this);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        NunsManager.instance?.nunList.Remove(this);
    }

    private static MyController? Player => PlayersManager.instance?.GetCurrentController();

    /// <summary>The current body's feet; her own feet when there is no body.</summary>
    private Vector3 PlayerFeet
    {
        get
        {
            var player = Player;
            if (player == null)
                return position;
            return player.feetPosition != null ? player.feetPosition.position : player.transform.position;
        }
    }

    private static bool PlayerIsHidden => Player?.isHidden ?? false;

    private static bool PlayerUsesDoll => PlayersManager.instance?.isBaby ?? false;

    /// <summary>She is within 1.5 m of the player's height, so he can hear her small sounds.</summary>
    private bool PlayerNearInHeight => Player != null && MathF.Abs(PlayerFeet.Y - position.Y) <= 1.5f;

    /// <summary>The first game's lessons are running: she keeps still and deaf meanwhile.</summary>
    private static bool TutorialRunning => TutorialController.instance?.isEnabled ?? false;

    private bool IsCrawling => animState is ZombieAnimation.CRAWL or ZombieAnimation.IDLE_CRAWL;

    private bool IsDizzy => secondaryState == NunState.ON_DIZZY;

    private bool IsChaseState => state is NunState.FOLLOWING_PLAYER or NunState.FOLLOWING_LAST_SEEN_POSITION or NunState.FOLLOWING_LAST_HEARD_POSITION;

    private void Log(string line)
    {
        if (enableLogs)
            Debug.Log($"[{name}] {line}");
    }
}
