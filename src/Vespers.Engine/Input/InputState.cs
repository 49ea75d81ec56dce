namespace Vespers.Engine;

/// <summary>This frame's and last frame's snapshots, from which presses and releases are told apart.</summary>
internal sealed class InputState
{
    public readonly InputSnapshot current = new();
    public readonly InputSnapshot previous = new();

    public void Poll(IInputSource? source)
    {
        current.CopyTo(previous);
        if (source != null)
            source.Poll(current);
        else
            current.mouseDelta = Vector2.Zero;
    }
}
