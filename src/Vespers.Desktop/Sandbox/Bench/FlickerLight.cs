using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>Makes the light beside it waver like a fire: its strength breathes and jumps, and it shifts a little.</summary>
public sealed class FlickerLight : Behaviour
{
    public float baseIntensity = 1.5f;

    /// <summary>Share of the strength that the flicker takes away at most.</summary>
    public float depth = 0.35f;

    /// <summary>How far the light wanders from where it was put, in metres.</summary>
    public float wander = 0.05f;

    private Light? target;
    private Vector3 home;

    protected override void Start()
    {
        target = GetComponent<Light>();
        home = transform.position;
    }

    protected override void Update()
    {
        if (target == null)
            return;
        float t = Time.time;
        float wave = 0.5f + 0.25f * MathF.Sin(t * 9.7f) + 0.15f * MathF.Sin(t * 23.1f + 1.7f) + 0.1f * MathF.Sin(t * 41.3f + 0.4f);
        float jump = Vespers.Engine.Random.Range(-0.08f, 0.08f);
        target.intensity = baseIntensity * (1f - depth * Math.Clamp(wave + jump, 0f, 1f));
        transform.position = home + new Vector3(MathF.Sin(t * 7.3f), MathF.Sin(t * 5.1f + 2f) * 0.5f, MathF.Cos(t * 6.1f)) * wander;
    }
}
