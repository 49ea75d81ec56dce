using Vespers.Game.Core;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>Height of her sight ray over her feet while she stands, and while she crawls.</summary>
    public const float StandingEyeHeight = 1.5f;
    public const float CrawlingEyeHeight = 0.3f;

    /// <summary>Nearer than this she touches him: no ray is needed, and none could leave his body.</summary>
    public const float TouchDistance = 0.6f;

    /// <summary>Sight range in metres.</summary>
    public float distanceToSeePlayer = 10f;

    /// <summary>The difficulty's cap on her sight range.</summary>
    public float sightLimit = float.PositiveInfinity;

    /// <summary>How far she sees now: her range within the difficulty's cap.</summary>
    public float SightRange => MathF.Min(distanceToSeePlayer, sightLimit);

    /// <summary>What blocks or answers her sight ray.</summary>
    public LayerMask layersToCheckifSeePlayer = GameLayers.Mask(GameLayers.Default, GameLayers.Player, GameLayers.Doors, GameLayers.SightBlocker);

    /// <summary>The last sight test saw the player.</summary>
    public bool canSeePlayer;

    /// <summary>The result of the last <see cref="IsInFOV"/>.</summary>
    public bool isInFov;

    /// <summary>Floor-aware distance: horizontal on one floor (1.5 m of height or less), else the 3D distance plus 5.</summary>
    public static float GetDistanceBetween(Vector3 f, Vector3 t)
    {
        if (MathF.Abs(f.Y - t.Y) > 1.5f)
            return Vector3.Distance(f, t) + 5f;
        float dx = f.X - t.X, dz = f.Z - t.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private Vector3 SightOrigin => position + Vector3.UnitY * (standup ? StandingEyeHeight : CrawlingEyeHeight);

    /// <summary>The sight test of the tick, with the doll rules.</summary>
    private void CheckSeePlayer()
    {
        if (ghostMode)
        {
            canSeePlayer = false;
            if (PlayerUsesDoll && state is not (NunState.START_BURN or NunState.BURNING))
                StareAtDoll(5f, 5f);
            return;
        }
        if (PlayerIsHidden || state is NunState.START_BURN or NunState.BURNING)
        {
            canSeePlayer = false;
            return;
        }
        if (PlayerUsesDoll)
        {
            StareAtDoll(5f, 6f);
            canSeePlayer = false;
            return;
        }
        canSeePlayer = RayReachesPlayer(SightAim());
    }

    /// <summary>Where her sight aims: the child's eyes lowered by 0.2 m, or the doll.</summary>
    private Vector3 SightAim()
    {
        var player = Player;
        if (player == null)
            return position;
        if (PlayerUsesDoll)
            return player.transform.position;
        return (player.eyesTrans != null ? player.eyesTrans.position : player.transform.position) - Vector3.UnitY * 0.2f;
    }

    private bool RayReachesPlayer(Vector3 aim)
    {
        if (GetDistanceBetween(position, PlayerFeet) < TouchDistance)
            return true;
        var origin = SightOrigin;
        var toAim = aim - origin;
        float length = toAim.Length();
        if (length < 1E-4f)
            return true;
        return Physics.Raycast(origin, toAim / length, out var hit, SightRange, layersToCheckifSeePlayer, QueryTriggerInteraction.Ignore)
            && hit.collider.CompareTag("Player");
    }

    /// <summary>She stares at the doll within <paramref name="enter"/> and lets it be beyond <paramref name="leave"/>.</summary>
    private void StareAtDoll(float enter, float leave)
    {
        var player = Player;
        if (player == null)
            return;
        bool sees = RayReachesPlayer(player.transform.position);
        float d = GetDistanceBetween(player.transform.position, position);
        if (state == NunState.LOOKING_DOLL)
        {
            if (d > leave || !sees)
                ChangeState(NunState.RANDOM_WAY, "lost the doll");
        }
        else if (sees && (leave > enter ? d < enter : d <= enter))
        {
            ChangeState(NunState.LOOKING_DOLL, "the doll");
        }
    }

    /// <summary>The player is within 90° of where she faces; stores <see cref="isInFov"/>.</summary>
    public bool IsInFOV()
    {
        var player = Player;
        if (player == null)
            return isInFov = false;
        var from = state is NunState.IDLE or NunState.LOOKING_AROUND && eyesTrans != null ? eyesTrans : transform;
        isInFov = WithinAngle(from.forward, player.transform.position - from.position, 90f);
        return isInFov;
    }

    /// <summary>She is within 80° of where the player faces.</summary>
    public bool IsInPlayersFOV()
    {
        var player = Player;
        if (player == null)
            return false;
        var view = player.transform;
        return WithinAngle(view.forward, position - view.position, 80f);
    }

    private static bool WithinAngle(Vector3 forward, Vector3 direction, float degrees)
    {
        float lengths = forward.Length() * direction.Length();
        if (lengths < 1E-15f)
            return true;
        float cos = Math.Clamp(Vector3.Dot(forward, direction) / lengths, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI) <= degrees;
    }

    /// <summary>Her eyes have a clear line to the centre of the box.</summary>
    public bool CanSeeCollider(BoxCollider box)
    {
        var eyes = eyesTrans != null ? eyesTrans.position : SightOrigin;
        var toBox = box.bounds.center - eyes;
        float length = toBox.Length();
        if (length < 1E-4f)
            return true;
        return Physics.Raycast(eyes, toBox / length, out var hit, 8f, layersToCheckifSeePlayer, QueryTriggerInteraction.Collide)
            && hit.collider == box;
    }
}
