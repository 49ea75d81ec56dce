namespace Vespers.Engine;

/// <summary>A device back end that fills the frame's input snapshot.</summary>
public interface IInputSource
{
    /// <summary>Writes the devices' current state into <paramref name="snapshot"/>.</summary>
    void Poll(InputSnapshot snapshot);
}
