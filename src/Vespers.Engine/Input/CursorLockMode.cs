namespace Vespers.Engine;

/// <summary>Whether the pointer moves freely or is held in the window for mouse look.</summary>
public enum CursorLockMode
{
    None,
    Locked,
}
