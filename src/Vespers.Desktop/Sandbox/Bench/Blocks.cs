using Vespers.Engine.Rendering;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>Boxes given by their corners rather than their centre, the way walls and floors are measured; every one is counted.</summary>
public static class Blocks
{
    /// <summary>Boxes made since the last <see cref="Reset"/>.</summary>
    public static int Count { get; private set; }

    public static void Reset() => Count = 0;

    /// <summary>A static box filling min..max; nothing when it would be flat.</summary>
    public static GameObject? Span(string name, Vector3 min, Vector3 max, Material material, Transform? parent = null)
    {
        var size = max - min;
        if (size.X <= 0.001f || size.Y <= 0.001f || size.Z <= 0.001f)
            return null;
        return Box(name, (min + max) * 0.5f, size, material, parent);
    }

    public static GameObject Box(string name, Vector3 centre, Vector3 size, Material material, Transform? parent = null, bool isStatic = true)
    {
        Count++;
        return Prefabs.Box(name, centre, size, material, parent, isStatic);
    }

    /// <summary>An empty object to hang a group of boxes from, placed and turned about the vertical.</summary>
    public static Transform Group(string name, Vector3 position, float yaw = 0f, Transform? parent = null)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.localPosition = position;
        go.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        return go.transform;
    }
}
