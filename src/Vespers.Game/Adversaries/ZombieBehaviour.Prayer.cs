using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Narrative;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>How long each of her prayers lasts.</summary>
    public const float PrayerSeconds = 30f;

    /// <summary>The skeleton puzzle answers whether she may pray (all its pieces set); without one she never does.</summary>
    public Func<bool>? canPray;

    /// <summary>The code she drew while praying, shown on the devil's note.</summary>
    public string prayedCode = string.Empty;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("PrayZone"))
            OnEnterPrayZone();
    }

    /// <summary>Walking through the prayer zone, she goes to pray once a scene, unless she sees the player.</summary>
    public void OnEnterPrayZone()
    {
        if (prayed || canSeePlayer || prayPosition == null || canPray == null || !canPray() || state is NunState.GO_TO_PRAY or NunState.PRAYING)
            return;
        TryToSetTargetPosition(prayPosition.position, NunState.GO_TO_PRAY);
    }

    private void StartPraying()
    {
        canMove = false;
        SetState(NunState.PRAYING, "praying");
        if (anim != null && anim.GetClip("start_pray") != null)
        {
            anim.CrossFade("start_pray");
            anim.PlayQueued("idle_pray");
        }
        animState = ZombieAnimation.START_PRAY;
        if (prayPosition != null)
        {
            var facing = prayPosition.forward;
            facing.Y = 0f;
            if (facing.LengthSquared() > 1E-6f)
                transform.DORotateQuaternion(Quat.LookRotation(facing), 0.3f);
        }
        SoundManager.StopAllSoundsOfTransform(transform);
        if (PlayerNearInHeight)
            SoundManager.PlaySound3DAtVector("pray", position);
        var code = new char[4];
        for (int i = 0; i < code.Length; i++)
            code[i] = (char)('0' + Random.Range(0, 9));
        prayedCode = new string(code);
        MessagesManager.instance?.ShowMessage("nun_start_pray", PrayerSeconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture), 5f);
        prayed = true;
        Invoke(nameof(FinishPraying), PrayerSeconds);
    }

    private void FinishPraying()
    {
        if (state == NunState.PRAYING)
            ChangeState(NunState.IDLE, "prayer done");
    }

    /// <summary>The opening prayer of an easy or ghost first day, kneeling at her start point.</summary>
    private void StartPrayPose()
    {
        animState = ZombieAnimation.START_PRAY;
        if (startPrayPosition != null)
        {
            Teleport(startPrayPosition.position);
            transform.rotation = startPrayPosition.rotation;
        }
        if (anim != null && anim.GetClip("start_room") != null)
            anim.CrossFade("start_room");
        SoundManager.PlaySound3DAtVector("pray", position);
    }

    private void FinishStartPray()
    {
        if (state != NunState.START)
            return;
        ChangeState(NunState.IDLE, "opening prayer done");
        StartRandomWay(randomPlaceType.COMUN_ZONE_TO_NUN);
    }
}
