using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>
/// Anything that opens and closes: doors, drawers, lockers, hatches, shutters, windows, levers and lids. The player
/// opens it with the action button and a key where it needs one, making noise; the nuns open it silently and walk
/// through it while it moves. Its navigation cut tells the nuns' path-finding where the open leaf stands.
/// </summary>
public partial class OpenCloseBehaviour : TouchableElement
{
    /// <summary>The nun place of the room the element belongs to.</summary>
    public string place = string.Empty;

    public objectType type = objectType.DOOR;

    public openState state = openState.CLOSED;

    /// <summary>The moving part; the element's own transform when unset.</summary>
    public Transform? trans;

    /// <summary>Local Euler angles of the moving part for rotating kinds.</summary>
    public Vector3 rotationOpened, rotationClosed;

    /// <summary>Target coordinate of the moving part for sliding kinds.</summary>
    public float openedHeight, closedHeight;

    /// <summary>A locked element opens with the carried item whose id is <see cref="neededObjectID"/>.</summary>
    public bool needObjectToOpen;

    public int neededObjectID;

    /// <summary>Message term shown when the needed item is missing.</summary>
    public string needObjectKeyMessage = string.Empty;

    /// <summary>State at start and after <see cref="Reset"/>.</summary>
    public openState startingState = openState.CLOSED;

    /// <summary>Sound groups of the movements; empty for none.</summary>
    public string audioOpen = string.Empty, audioClose = string.Empty;

    /// <summary>A rotating element plays <see cref="audioClose"/> when it starts closing instead of when it is closed.</summary>
    public bool closeSoundOnStart;

    /// <summary>Opening time, and closing time of sliding kinds, in seconds.</summary>
    public float actionTime = 0.5f;

    /// <summary>Closing time of rotating kinds, in seconds.</summary>
    public float closeTime = 0.5f;

    /// <summary>Loudness of the player's noise with this element; 0 or less makes none.</summary>
    public float maxHearDistance = 10f;

    /// <summary>Where a nun stands to use the element: one or two points.</summary>
    public List<Transform> openPositionForEnemie = [];

    /// <summary>The navigation cut of the open element, and its designed size taken at initialisation.</summary>
    public NavCut? navCut;

    public Vector2 cutRectangle;

    /// <summary>Shutters opened whenever this element is touched.</summary>
    public List<OpenCloseBehaviour> linkedDoors = [];

    /// <summary>Other leaves touched together with this one.</summary>
    public List<OpenCloseBehaviour> multipleDoors = [];

    /// <summary>Colliders switched between solid and pass-through; the element's own collider joins at initialisation.</summary>
    public List<Collider> colliders = [];

    /// <summary>Easing of the movements; a linear movement when unset.</summary>
    public AnimationCurve? openCurve, closeCurve;

    public bool initialized;

    /// <summary>A nun meeting the element closed may open it.</summary>
    public bool nunCanOpenIfClosed = true;

    /// <summary>Local point where the element's sounds play and its noise starts.</summary>
    public Vector3 noiseLocalPosition;

    /// <summary>The hiding place that uses this element as its door; set by the hiding place.</summary>
    public Component? hiddenTrigger;

    /// <summary>Where a nun looks from when she checks a locker.</summary>
    public Transform? noisePosition;

    /// <summary>The last touch was the player's.</summary>
    public bool byPlayer_last;

    public bool enableLogs;

    /// <summary>Sounds play and noise starts here: the element's transform applied to <see cref="noiseLocalPosition"/>.</summary>
    public Vector3 NoisePoint => transform.TransformPoint(noiseLocalPosition);

    public override void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        trans ??= transform;
        if (navCut != null)
            cutRectangle = navCut.size;
        PlaceAtRest(trans, startingState);
        state = startingState;
        var own = GetComponent<Collider>();
        if (own != null && !colliders.Contains(own))
            colliders.Add(own);
        SetColliders(true);
        SetCut(state == openState.OPENED);
        if (type is objectType.DOOR or objectType.TRAP_DOOR)
            Invoke(nameof(InitDelayed), 0.5f);
    }

    /// <summary>Back to the starting state: a new day for the start-room door, a nun reset for the laundry door.</summary>
    public virtual void Reset()
    {
        var t = trans ?? transform;
        t.DOKill();
        PlaceAtRest(t, startingState);
        state = startingState;
        SetColliders(true);
        if (startingState == openState.CLOSED_FOREVER)
            SetCut(true);
        else if (startingState is openState.CLOSED or openState.CLOSED_BY_KEY)
            SetCut(false);
    }

    /// <summary>Runs half a second after a door or trap door initialises; nothing needs it yet.</summary>
    public virtual void InitDelayed()
    {
    }

    /// <summary>Makes every collider of <see cref="colliders"/> solid (true) or pass-through (false).</summary>
    public void SetColliders(bool s)
    {
        foreach (var c in colliders)
        {
            if (c != null)
                c.isTrigger = !s;
        }
    }

    /// <summary>Applies the designed cut of the open element.</summary>
    public void EnableNavMeshCut() => SetCut(true);

    /// <summary>Plays <see cref="audioOpen"/> at the noise point.</summary>
    public void PlayTestSound()
    {
        if (audioOpen.Length > 0)
            SoundManager.PlaySound3DAtVector(audioOpen, NoisePoint);
    }

    /// <summary>The enter point nearer to <paramref name="pos"/>: the only one, or the nearer of the first two (the second on a tie).</summary>
    public Transform? GetNearestEnterPosition(Vector3 pos)
    {
        if (openPositionForEnemie.Count == 0)
            return null;
        if (openPositionForEnemie.Count == 1)
            return openPositionForEnemie[0];
        var a = openPositionForEnemie[0];
        var b = openPositionForEnemie[1];
        return Vector3.Distance(a.position, pos) < Vector3.Distance(b.position, pos) ? a : b;
    }

    /// <summary>With exactly two enter points, the one that is not <paramref name="pos"/>; otherwise none.</summary>
    public Transform? GetOppositePosition(Transform pos)
    {
        if (openPositionForEnemie.Count != 2)
            return null;
        return openPositionForEnemie[0] == pos ? openPositionForEnemie[1] : openPositionForEnemie[0];
    }

    public Transform? GetRandomEnterPosition()
        => openPositionForEnemie.Count == 0 ? null : openPositionForEnemie[Random.Range(0, openPositionForEnemie.Count)];

    /// <summary>A random enter point, or the point just in front of the moving part when there is none.</summary>
    public Vector3 GetNoisePosition()
    {
        var enter = GetRandomEnterPosition();
        if (enter != null)
            return enter.position;
        var t = trans ?? transform;
        return t.position + t.forward;
    }

    /// <summary>The moving part as it stands in <paramref name="s"/>: turned for rotating kinds, slid for sliding ones.</summary>
    private void PlaceAtRest(Transform t, openState s)
    {
        bool closed = IsClosedState(s);
        float height = closed ? closedHeight : openedHeight;
        switch (type)
        {
            case objectType.DRAWER:
                t.localPosition = t.localPosition with { X = height };
                break;
            case objectType.PERSIANA or objectType.WINDOW:
                t.position = t.position with { Y = height };
                break;
            case objectType.PERSIANA_SMALL:
                t.localPosition = t.localPosition with { Y = height };
                break;
            default:
                t.localEulerAngles = closed ? rotationClosed : rotationOpened;
                break;
        }
    }

    private static bool IsClosedState(openState s) => s is openState.CLOSED or openState.CLOSED_BY_KEY or openState.CLOSED_FOREVER;

    /// <summary>The designed cut when <paramref name="blocking"/>, a cut of no size otherwise.</summary>
    private void SetCut(bool blocking)
    {
        if (navCut != null)
            navCut.size = blocking ? cutRectangle : Vector2.Zero;
    }

    private void Log(string line)
    {
        if (enableLogs)
            Debug.Log($"{name}: {line}");
    }

    private static NunsManager? Nuns => NunsManager.instance;
}
