using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes;

/// <summary>The small factories scenes and tests build their objects with.</summary>
public static class Prefabs
{
    /// <summary>A box of the given size whose centre is at <paramref name="centre"/>.</summary>
    public static GameObject Box(string name, Vector3 centre, Vector3 size, Material material, Transform? parent = null, bool isStatic = true)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.localPosition = centre;
        go.transform.localScale = size;
        go.AddComponent<MeshFilter>().mesh = Meshes.Cube;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.material = material;
        renderer.isStatic = isStatic;
        return go;
    }

    public static Light PointLight(string name, Vector3 position, Color color, float intensity, float range)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    public static Camera Camera(string name, Vector3 position, Vector3 euler, Color background, float farClip = 60f)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = background;
        camera.farClipPlane = farClip;
        return camera;
    }

    /// <summary>A room of floor, ceiling and four walls, open nowhere; its floor top is at y = 0.</summary>
    public static GameObject Room(string name, Vector3 centre, Vector3 inner, Material walls, Material floor, float thickness = 0.2f)
    {
        var room = new GameObject(name);
        room.transform.position = centre;
        var t = room.transform;
        float hx = inner.X / 2f, hz = inner.Z / 2f, h = inner.Y;
        Box("Floor", new Vector3(0f, -thickness / 2f, 0f), new Vector3(inner.X + 2 * thickness, thickness, inner.Z + 2 * thickness), floor, t);
        Box("Ceiling", new Vector3(0f, h + thickness / 2f, 0f), new Vector3(inner.X + 2 * thickness, thickness, inner.Z + 2 * thickness), walls, t);
        Box("WallNorth", new Vector3(0f, h / 2f, hz + thickness / 2f), new Vector3(inner.X, h, thickness), walls, t);
        Box("WallSouth", new Vector3(0f, h / 2f, -hz - thickness / 2f), new Vector3(inner.X, h, thickness), walls, t);
        Box("WallEast", new Vector3(hx + thickness / 2f, h / 2f, 0f), new Vector3(thickness, h, inner.Z), walls, t);
        Box("WallWest", new Vector3(-hx - thickness / 2f, h / 2f, 0f), new Vector3(thickness, h, inner.Z), walls, t);
        return room;
    }
}
