using Vespers.Engine.Rendering;

namespace Vespers.Game.World;

/// <summary>
/// A bulb on bad wiring: it burns steadily for a few seconds, then stutters (a burst of quick dips, now and then
/// going out for a moment) and settles again. Its light must not be baked (<c>isStatic = false</c>).
/// </summary>
public sealed class FlickeringBulb : Behaviour
{
    /// <summary>Strength of the light while it burns steadily.</summary>
    public float baseIntensity = 1f;

    /// <summary>Shortest and longest steady spell, in seconds.</summary>
    public Vector2 steadySeconds = new(2.5f, 7f);

    /// <summary>Shortest and longest stutter, in seconds.</summary>
    public Vector2 stutterSeconds = new(0.3f, 1.2f);

    /// <summary>Seconds each level of a stutter holds, so it looks the same at any frame rate.</summary>
    public const float DipSeconds = 0.06f;

    private Light? bulb;
    private float nextChange;
    private float nextDip;
    private float level = 1f;
    private bool stuttering;

    protected override void Start()
    {
        bulb = GetComponent<Light>();
        nextChange = Time.time + Random.Range(steadySeconds.X, steadySeconds.Y);
    }

    protected override void Update()
    {
        if (bulb == null)
            return;
        if (Time.time >= nextChange)
        {
            stuttering = !stuttering;
            var spell = stuttering ? stutterSeconds : steadySeconds;
            nextChange = Time.time + Random.Range(spell.X, spell.Y);
        }
        if (!stuttering)
            level = 1f;
        else if (Time.time >= nextDip)
        {
            level = Dip();
            nextDip = Time.time + DipSeconds;
        }
        bulb.intensity = baseIntensity * level;
    }

    /// <summary>Share of the light left at this moment of a stutter: mostly a quick waver, sometimes nothing.</summary>
    private static float Dip()
    {
        float roll = Random.value;
        return roll < 0.2f ? 0f : 0.35f + 0.65f * roll;
    }
}
