using Vespers.Engine.Navigation;

namespace Vespers.Desktop.Sandbox;

/// <summary>A path agent that walks between the corners of the physics sandbox, for watching routes in the F3 overlay.</summary>
public sealed class Wanderer : AIPathAgent
{
    public Vector3[] stops = [];
    private int next;

    protected override void Start()
    {
        base.Start();
        GoToNext();
    }

    protected override void OnTargetReached()
    {
        base.OnTargetReached();
        GoToNext();
    }

    private void GoToNext()
    {
        if (stops.Length == 0)
            return;
        destination = stops[next];
        next = (next + 1) % stops.Length;
        SearchPath();
    }
}
