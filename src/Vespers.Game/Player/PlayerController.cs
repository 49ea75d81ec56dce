namespace Vespers.Game.Player;

/// <summary>The child. So far it wakes at its start point and is handed control at the end of the wake-up.</summary>
public sealed class PlayerController : MyController
{
    public void StartControlling()
    {
        if (startPoint != null)
            transform.SetPositionAndRotation(startPoint.position, startPoint.rotation);
        gameObject.SetActive(true);
        isHidden = false;
    }

    /// <summary>The wake-up cinematic has ended: the child moves again.</summary>
    public void OnFinishStartCinematic() => blocked = false;
}
