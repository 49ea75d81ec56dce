using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

/// <summary>A sewer grate the child slips through to another grate; the clank reaches the nuns.</summary>
public sealed class StairsBehaviour : TouchableElement
{
    /// <summary>The noise of the grate's clank.</summary>
    public const float GrateNoise = 7f;

    /// <summary>Where the child comes out.</summary>
    public Transform? tpPosition;

    /// <summary>The grate that swings.</summary>
    public Transform? alcantarilla;

    public bool alcantarillaOpened;

    /// <summary>The look angles the child comes out with.</summary>
    public float desiredX;
    public float desiredY;

    public float zAngle = -90f;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (!byPlayer)
            return;
        var grate = alcantarilla != null ? alcantarilla : transform;
        grate.DOKill();
        grate.localEulerAngles = new Vector3(0f, 0f, zAngle);
        grate.DOLocalRotate(Vector3.Zero, 0.4f);
        SoundManager.PlaySound3DAtTransform(alcantarillaOpened ? "sewer_grate_open_1" : "sewer_grate_close_1", grate);
        var players = PlayersManager.instance;
        var body = players?.GetCurrentController();
        if (body != null)
        {
            body.UpdateStandUp(true);
            if (tpPosition != null)
                body.transform.position = tpPosition.position;
        }
        var look = players?.cameraRoot?.GetComponent<SimpleSmoothMouseLook>();
        if (look != null)
        {
            look.desiredX = desiredX;
            look.desiredY = desiredY;
            look.transform.localEulerAngles = new Vector3(desiredY, desiredX, 0f);
        }
        NunsManager.instance?.OnDidNoiseWithObject(grate.position, GrateNoise);
    }
}
