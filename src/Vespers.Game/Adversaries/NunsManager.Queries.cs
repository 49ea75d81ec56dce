namespace Vespers.Game.Adversaries;

public sealed partial class NunsManager
{
    public bool IsAnyNunInState(NunState state)
    {
        foreach (var nun in nunList)
        {
            if (nun.state == state)
                return true;
        }
        return false;
    }

    /// <summary>Every nun is in the state (true when there is none).</summary>
    public bool IsAllNunInState(NunState state)
    {
        foreach (var nun in nunList)
        {
            if (nun.state != state)
                return false;
        }
        return true;
    }

    public bool AnyNunCanSeePlayer()
    {
        foreach (var nun in nunList)
        {
            if (nun.canSeePlayer)
                return true;
        }
        return false;
    }

    /// <summary>Some nun stands in the player's view.</summary>
    public bool AnyNunIsInPlayersFOV()
    {
        foreach (var nun in nunList)
        {
            if (nun.IsInPlayersFOV())
                return true;
        }
        return false;
    }

    /// <summary>Some nun has the player in her view.</summary>
    public bool AnyNunHasPlayerInFOV()
    {
        bool any = false;
        foreach (var nun in nunList)
            any |= nun.IsInFOV();
        return any;
    }

    /// <summary>No nun has seen the player for at least <paramref name="time"/> seconds.</summary>
    public bool DontSeeAnyNunIn(float time)
    {
        foreach (var nun in nunList)
        {
            if (Time.time - nun.lastTimeSeenPlayer < time)
                return false;
        }
        return true;
    }

    /// <summary>Some nun's floor-aware distance to the child lies strictly between the two.</summary>
    public bool IsDistanceToAnyNunBetween(float start, float end)
    {
        if (player == null)
            return false;
        foreach (var nun in nunList)
        {
            float d = ZombieBehaviour.GetDistanceBetween(nun.position, Feet(player));
            if (d > start && d < end)
                return true;
        }
        return false;
    }

    /// <summary>Some nun is nearer the child than <paramref name="dist"/>.</summary>
    public bool IsLessDistanceToAnyNun(float dist)
    {
        if (player == null)
            return false;
        foreach (var nun in nunList)
        {
            if (ZombieBehaviour.GetDistanceBetween(nun.position, Feet(player)) < dist)
                return true;
        }
        return false;
    }
}
