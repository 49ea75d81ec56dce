using System.Collections;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.World.Escape;

/// <summary>
/// The loose panel in the office's suspended ceiling. Poked with the broom, it swings down and lets the cookies
/// box fall out of the void above; the child watches, still, until the broom is back in its hands.
/// </summary>
public sealed partial class RoofHoleBehaviour : TouchableElement
{
    /// <summary>Item id of the broom.</summary>
    public const int BroomId = 996;

    /// <summary>The first-steps step the roof hole completes.</summary>
    public const int RoofStep = 2;

    public const string BroomClip = "use_broom";
    public const float CameraTurnTime = 0.5f;
    public const float CoverDelay = 1.5f;
    public const float CoverTime = 2.5f;
    public const float SceneTime = 4f;

    /// <summary>Local angles of the open cover.</summary>
    public static readonly Vector3 OpenCover = new(0f, 0f, -90f);

    public static RoofHoleBehaviour? instance;

    /// <summary>Easing of the cover swinging open, and of it closing.</summary>
    public AnimationCurve? rotationCurve, closeCurve;

    public CookiesBoxBehaviour? cookiesBox;

    /// <summary>The broom while it is used here.</summary>
    public TakeableObject? broom;

    /// <summary>The broom scene is playing.</summary>
    public bool inCinematic;

    public bool enableLogs;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        var body = PlayersManager.instance?.GetChild();
        if (inCinematic || body == null)
            return;
        if (PlayersManager.instance?.HasObject(BroomId) != true || body.objectOnHand == null)
        {
            MessagesManager.instance?.ShowMessage("secretary_roof_try_message", 5f);
            return;
        }
        ReleaseBox();
        TipsManager.instance?.OnCompleteFirstStep(RoofStep);
        StartCoroutine(BroomScene(body, body.objectOnHand));
    }

    /// <summary>
    /// The child was caught during the broom scene (the nun reports it, and the scene notices any death itself):
    /// the broom drops where it is and the panel cannot be used again.
    /// </summary>
    public void DieDuringCinematic()
    {
        if (!inCinematic)
            return;
        StopAllCoroutines();
        inCinematic = false;
        interactuable = false;
        var body = PlayersManager.instance?.GetChild();
        if (body != null)
            body.canCheckAction = true;
        if (broom == null)
            return;
        broom.GetComponent<AnimationPlayer>()?.Stop();
        broom.transform.SetParent(null, true);
        broom.ReleaseDelayed();
        Log("the broom scene was cut short");
    }

    private void ReleaseBox()
    {
        if (cookiesBox == null)
            return;
        cookiesBox.gameObject.SetActive(true);
        cookiesBox.ReleaseDelayed();
    }

    private IEnumerator BroomScene(PlayerController body, TakeableObject held)
    {
        inCinematic = true;
        broom = held;
        Freeze(body, true);
        TakeBroomOut(body, held);
        TurnViewToHole();
        var cover = transform.DOLocalRotate(OpenCover, CoverTime).SetDelay(CoverDelay);
        if (rotationCurve != null)
            cover.SetEase(rotationCurve);
        Log("the broom scene starts");
        float end = Time.time + SceneTime;
        while (Time.time < end)
        {
            if (PlayersManager.instance?.playerRagDoll?.dead == true)
            {
                DieDuringCinematic();
                yield break;
            }
            yield return null;
        }
        interactuable = false;
        held.GetComponent<AnimationPlayer>()?.Stop();
        held.Touched(true, false, null);
        KeepViewAngles();
        Freeze(body, false);
        inCinematic = false;
        Log("the broom scene ends");
    }

    private void Log(string line)
    {
        if (enableLogs)
            Debug.Log($"{name}: {line}");
    }
}
