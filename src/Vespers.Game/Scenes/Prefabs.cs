using Vespers.Engine.Rendering;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes;

/// <summary>The small factories scenes and tests build their objects with.</summary>
public static partial class Prefabs
{
    /// <summary>Rise of every step of the school's stairs.</summary>
    public const float StepRise = 0.15f;

    /// <summary>Clear height of a crawl passage.</summary>
    public const float CrawlHeight = 0.5f;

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

    /// <summary>A static box with a collider of the same size, on the sight-blocking layer unless told otherwise.</summary>
    public static GameObject Solid(string name, Vector3 centre, Vector3 size, Material material, Transform? parent = null, int layer = GameLayers.SightBlocker)
    {
        var go = Box(name, centre, size, material, parent);
        go.AddComponent<BoxCollider>();
        go.layer = layer;
        return go;
    }

    /// <summary>A static solid box between two corners, in the parent's space.</summary>
    public static GameObject SolidBetween(string name, Vector3 min, Vector3 max, Material material, Transform? parent = null, int layer = GameLayers.SightBlocker)
        => Solid(name, (min + max) * 0.5f, max - min, material, parent, layer);

    /// <summary>A walking slab between two corners, tagged "Floor" so falling things know they hit the ground.</summary>
    public static GameObject FloorBetween(string name, Vector3 min, Vector3 max, Material material, Transform? parent = null)
    {
        var go = SolidBetween(name, min, max, material, parent);
        go.tag = "Floor";
        return go;
    }

    /// <summary>A static box that is only seen: no collider.</summary>
    public static GameObject Decor(string name, Vector3 centre, Vector3 size, Material material, Transform? parent = null)
        => Box(name, centre, size, material, parent);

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

    /// <summary>A point light under <paramref name="parent"/>.</summary>
    public static Light PointLight(string name, Vector3 position, Color color, float intensity, float range, Transform parent)
    {
        var light = PointLight(name, position, color, intensity, range);
        light.transform.SetParent(parent, true);
        return light;
    }

    /// <summary>A hanging bulb: a glowing shade at <paramref name="position"/> and a point light just under it.</summary>
    public static Light Lamp(string name, Vector3 position, Color color, float intensity, float range, Transform parent)
    {
        Decor(name + "Shade", position, new Vector3(0.4f, 0.12f, 0.4f), Palette.Glow(color), parent);
        return PointLight(name, position - new Vector3(0f, 0.25f, 0f), color, intensity, range, parent);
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
