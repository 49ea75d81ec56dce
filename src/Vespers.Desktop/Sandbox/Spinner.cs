namespace Vespers.Desktop.Sandbox;

/// <summary>Turns its object about the vertical axis, so a still screenshot still shows a moving object drawn right.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = 40f;

    protected override void Update() => transform.Rotate(new Vector3(0f, degreesPerSecond * Time.deltaTime, 0f));
}
