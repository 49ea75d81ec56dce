using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;

namespace Vespers.Game.World;

/// <summary>
/// The museum's secret door. It moves only once the bunker is open and its button has been pressed, and only while the
/// wooden bar inside is up. Opened during a staged sequence it swings slowly and wide.
/// </summary>
public sealed class SecretDoorBehaviour : OpenCloseBehaviour
{
    public SecretDoorLockerWoodBehaviour? woodLocker;

    /// <summary>The collider that fills the doorway while the door is shut.</summary>
    public Collider? colliderClosed;

    /// <summary>The bunker door button has been pressed with the bunker open; the button sets it.</summary>
    public bool buttonPressed;

    public AnimationCurve? firstOpenCurve;

    /// <summary>The wide swing of the first opening, during the staged sequence.</summary>
    public static readonly Vector3 FirstOpenRotation = new(0f, -60f, 0f);

    public const float FirstOpenTime = 2f;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (CinematicsManager.instance?.isShowingCinematic == true)
        {
            openCurve = firstOpenCurve;
            actionTime = FirstOpenTime;
            rotationOpened = FirstOpenRotation;
        }
        bool bunkerOpen = MuseumBehaviour.instance != null && MuseumBehaviour.instance.turnedOnLights > 0;
        if (woodLocker != null && woodLocker.state == openState.OPENED && bunkerOpen && buttonPressed)
            base.Touched(byPlayer, trapPlayer, zb);
    }
}
