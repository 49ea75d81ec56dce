namespace Vespers.Desktop.Sandbox;

/// <summary>Carries its object round a circle in the horizontal plane, so a trail behind it shows.</summary>
public sealed class Orbiter : Behaviour
{
    public Vector3 centre;
    public float radius = 0.8f;
    public float degreesPerSecond = 120f;

    protected override void Update()
    {
        float a = Time.time * degreesPerSecond * MathF.PI / 180f;
        transform.position = centre + new Vector3(MathF.Cos(a) * radius, 0.15f * MathF.Sin(a * 2f), MathF.Sin(a) * radius);
    }
}
