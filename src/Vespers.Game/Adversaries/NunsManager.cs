using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

/// <summary>The registry of the nuns: it fans noises and door events out to them and answers what others ask about them.</summary>
public sealed partial class NunsManager : Behaviour
{
    public static NunsManager? instance;

    /// <summary>The nun the player, the camera, the cinematics and the doors address directly.</summary>
    public GameObject? mainNun;

    /// <summary>Every nun of the scene.</summary>
    public readonly List<ZombieBehaviour> nunList = [];

    /// <summary>The child, for the distance queries.</summary>
    public PlayerController? player;

    /// <summary>A nun this near a noise made by an object does not hear it: she made it.</summary>
    public const float OwnNoiseDistance = 0.8f;

    protected override void Awake() => instance = this;

    /// <summary>Builds the navigation graph on the scene's first frame, behind the black day panel, so her first walk never stalls the game.</summary>
    protected override void Start()
    {
        player ??= PlayersManager.instance?.playerController;
        _ = NavService.current.graph;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Adds a nun; the first one becomes the main nun.</summary>
    public void Register(ZombieBehaviour nun)
    {
        if (nunList.Contains(nun))
            return;
        nunList.Add(nun);
        mainNun ??= nun.gameObject;
    }

    /// <summary>The main nun's behaviour, if there is one.</summary>
    public ZombieBehaviour? MainNun => mainNun != null ? mainNun.GetComponent<ZombieBehaviour>() : null;

    /// <summary>Puts the nuns back at their start when a day begins.</summary>
    public void ResetNuns()
    {
        foreach (var nun in nunList)
            nun.ResetNun();
    }

    /// <summary>Every nun hears a noise of this loudness at the point.</summary>
    public void AddNoise(Vector3 position, float amount)
    {
        foreach (var nun in nunList)
            nun.AddNoise(position, amount);
    }

    /// <summary>A noise made by an object: a nun standing on it does not hear her own bump.</summary>
    public void OnDidNoiseWithObject(Vector3 position, float amount)
    {
        foreach (var nun in nunList)
        {
            if (ZombieBehaviour.GetDistanceBetween(nun.position, position) > OwnNoiseDistance)
                nun.AddNoise(position, amount);
        }
    }

    public void OnDoorUsedByPlayer(OpenCloseBehaviour door)
    {
        foreach (var nun in nunList)
            nun.OnUsedDoor(door);
    }

    /// <summary>The player used a locker; no nun reacts to it.</summary>
    public void OnPlayerUsedLocker(OpenCloseBehaviour locker)
    {
    }

    /// <summary>
    /// The player hid in a doorless place: the nuns that had him in view and in sight, or stood within a metre of
    /// him, go to search it; the others forget any hiding.
    /// </summary>
    public void UpdateNunsSawPlayerHiding()
    {
        var body = PlayersManager.instance?.GetCurrentController();
        foreach (var nun in nunList)
        {
            bool saw = body != null && ((nun.canSeePlayer && nun.IsInFOV()) || ZombieBehaviour.GetDistanceBetween(nun.position, Feet(body)) <= 1f);
            if (saw)
                nun.OnSawPlayerHidding();
            else
                nun.sawPlayerHiding = false;
        }
    }

    public void SetSawPlayerHidingToFalse()
    {
        foreach (var nun in nunList)
            nun.sawPlayerHiding = false;
    }

    /// <summary>While set, no nun captures the player (the child's jump).</summary>
    public void SetCantAttackAll(bool set)
    {
        foreach (var nun in nunList)
            nun.cantAttack = set;
    }

    /// <summary>
    /// The difficulty's sight value caps each nun's sight: she sees no further than it, nor than her own range, so
    /// where the player's view is short she is not seeing him from out of his sight.
    /// </summary>
    public void SetDistanceToSeePlayer(float m)
    {
        foreach (var nun in nunList)
            nun.sightLimit = m;
    }

    public void BlockAllNuns()
    {
        foreach (var nun in nunList)
            nun.BlockNun();
    }

    private static Vector3 Feet(MyController body) => body.feetPosition != null ? body.feetPosition.position : body.transform.position;
}
