using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>A jump through a window or over an obstacle: touched, the child leaps from the nearer end to the other one.</summary>
public sealed class JumpAction : TouchableElement
{
    /// <summary>Capsule height during the leap, so the child fits through the opening.</summary>
    public const float JumpingHeight = 0.3f;

    /// <summary>Farther than this from the start, the child first steps halfway towards it.</summary>
    public const float ApproachDistance = 0.5f;

    public const float ApproachTime = 0.25f;
    public const float StandUpWait = 0.1f;

    /// <summary>The two ends of the jump, at the height of the body's centre.</summary>
    public Transform? p1, p2;

    public float jumpHeight = 1f;

    public float jumpDuration = 1f;

    /// <summary>Both ends are moved to the body's height before the leap.</summary>
    public bool fixHeightToPlayer;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        base.Touched(byPlayer, trapPlayer, zb);
        var body = PlayersManager.instance?.GetChild();
        if (body == null || body.jumpActionEnabled || p1 == null || p2 == null)
            return;
        NunsManager.instance?.SetCantAttackAll(false);
        StartCoroutine(Jump(body));
    }

    /// <summary>The end farther from <paramref name="from"/>: where the jump goes.</summary>
    public Transform GetNearestPoint(Vector3 from)
        => Vector3.Distance(p1!.position, from) > Vector3.Distance(p2!.position, from) ? p1 : p2!;

    /// <summary>The end nearer to <paramref name="from"/>: where the jump starts.</summary>
    public Transform GetCurrentPoint(Vector3 from)
        => Vector3.Distance(p1!.position, from) < Vector3.Distance(p2!.position, from) ? p1 : p2!;

    private IEnumerator Jump(PlayerController body)
    {
        if (!body.standup)
        {
            body.UpdateStandUp(true);
            yield return new WaitForSeconds(StandUpWait);
        }
        var bodyTransform = body.transform;
        var target = GetNearestPoint(bodyTransform.position);
        var start = GetCurrentPoint(bodyTransform.position);
        if (fixHeightToPlayer)
        {
            float y = bodyTransform.position.Y;
            target.position = target.position with { Y = y };
            start.position = start.position with { Y = y };
        }
        body.jumpActionEnabled = true;
        if (Vector3.Distance(bodyTransform.position, start.position) > ApproachDistance)
        {
            var halfway = (bodyTransform.position + start.position) * 0.5f;
            yield return bodyTransform.DOMove(halfway, ApproachTime).SetEase(Ease.Linear).WaitForCompletion();
        }
        var capsule = body.controller;
        if (capsule != null)
            capsule.height = JumpingHeight;
        SoundManager.PlaySound3DAtVector("jump_up", bodyTransform.position);
        SoundManager.PlaySound3DAtTransform("jump_land", bodyTransform, delay: jumpDuration - 0.1f);
        yield return bodyTransform.DOJump(target.position, jumpHeight, 1, jumpDuration).SetEase(Ease.Linear).WaitForCompletion();
        if (capsule != null)
            capsule.height = MyController.StandingHeight;
        NunsManager.instance?.SetCantAttackAll(false);
        body.jumpActionEnabled = false;
    }
}
