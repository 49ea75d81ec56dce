using Vespers.Game.Adversaries;
using Vespers.Game.Core;

namespace Vespers.Game.Player;

/// <summary>
/// The child's body when it dies: every death comes through <see cref="OnDie"/>, the body falls with the camera
/// in its eyes, and after the cause's pause the day is reset.
/// </summary>
public sealed partial class PlayerRagDollBehaviour : Behaviour
{
    /// <summary>A capture by the nun throws the body back from a point this far in front of its eyes.</summary>
    public const float NunPushDistance = 0.5f;

    public List<RagDollElement> ragdollJoints = [];

    /// <summary>The point of the fallen body the camera rig rides.</summary>
    public Transform? eyes;

    /// <summary>The body that falls; hidden until a death.</summary>
    public GameObject? ragdoll;

    /// <summary>Shown only when the child died standing.</summary>
    public List<GameObject> legs = [];

    /// <summary>Between a death and the reset of the day.</summary>
    public bool inUse;

    public Vector3 zeroV = Vector3.Zero;

    /// <summary>The cause of the last death.</summary>
    public DieType lastDieType;

    /// <summary>Set at a death, cleared when the body is put away: a second report of the same death is ignored.</summary>
    public bool dead;

    protected override void Start() => GetInfo();

    /// <summary>The single entry of every death.</summary>
    public void OnDie(DieType type)
    {
        if (dead)
            return;
        dead = true;
        lastDieType = type;
        var players = PlayersManager.instance;
        var child = players?.playerController;
        NunsManager.instance?.mainNun?.GetComponent<ZombieBehaviour>()?.FinishPersecutionMusic();
        if (child != null)
            LetGoOfEverything(child);
        bool standing = child?.standup ?? true;
        SimpleSmoothMouseLook.instance?.OnFallInHole();
        Fall(players?.cameraRoot, child, standing, type == DieType.NUN);

        inUse = true;
        float delay = DelayOf(type);
        if (delay <= 0f)
            AfterDie();
        else
            Invoke(nameof(AfterDie), delay);
    }

    /// <summary>Seconds between a death of this cause and the reset of the day; none for an unknown cause.</summary>
    public static float DelayOf(DieType type) => Enum.IsDefined(type) ? DieTypes.DelayBeforeReset(type) : 0f;

    public void AfterDie()
    {
        GameUIController.instance?.OnResetGame();
        inUse = false;
    }

    /// <summary>The boots come off, the carried object drops and the child's routines stop.</summary>
    private static void LetGoOfEverything(PlayerController child)
    {
        if (child.movement?.usingBoots == true)
            child.OnBootsFinished();
        child.objectOnHand?.OnReleaseItem();
        child.ClearHand();
        child.StopRoutines();
    }
}
