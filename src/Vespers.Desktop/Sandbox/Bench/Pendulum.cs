namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>Swings its object to and fro about its local Z axis, as a lamp knocked on its cord.</summary>
public sealed class Pendulum : Behaviour
{
    /// <summary>Widest swing each way, in degrees.</summary>
    public float amplitude = 18f;

    /// <summary>Seconds for a swing there and back.</summary>
    public float period = 3.2f;

    protected override void Update() =>
        transform.localRotation = Quat.Euler(0f, 0f, amplitude * MathF.Sin(Time.time * MathF.Tau / period));
}
