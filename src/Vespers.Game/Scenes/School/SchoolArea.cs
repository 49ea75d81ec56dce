using Vespers.Engine.Rendering;
using Vespers.Game.World;

namespace Vespers.Game.Scenes.School;

/// <summary>One area of the school being built: its roots for geometry, furniture, lights and anchors.</summary>
public sealed class SchoolArea
{
    public SchoolArea(string name, Transform school, Surfaces surfaces)
    {
        root = new GameObject(name, school).transform;
        geometry = new GameObject("Geometry", root).transform;
        furniture = new GameObject("Furniture", root).transform;
        lights = new GameObject("Lights", root).transform;
        anchors = new AnchorSet(root);
        s = surfaces;
    }

    public Transform root { get; }

    public Transform geometry { get; }

    public Transform furniture { get; }

    public Transform lights { get; }

    public AnchorSet anchors { get; }

    /// <summary>The school's materials.</summary>
    public Surfaces s { get; }

    /// <summary>A storey plan whose walls, floors and door anchors go under this area.</summary>
    public FloorPlan Plan(float floorY, float topY, float slabBottom, Material exterior, Material floor, Material walls)
        => new(geometry, anchors, floorY, topY, slabBottom, exterior) { floor = floor, walls = walls, ceiling = s.ceiling };

    /// <summary>A dim warm bulb hanging just under a ceiling at <paramref name="at"/>.</summary>
    public Light Bulb(string name, Vector3 at, float range = 9f, float intensity = 1.4f)
        => Prefabs.Lamp(name, at, Surfaces.Bulb, intensity, range, lights);

    /// <summary>Cold moonlight falling in at <paramref name="at"/>.</summary>
    public Light Moon(string name, Vector3 at, float range = 10f, float intensity = 1f)
        => Prefabs.PointLight(name, at, Surfaces.Moon, intensity, range, lights);

    /// <summary>A bulb on bad wiring that stutters now and then (lit at run time, not baked).</summary>
    public Light FlickeringBulb(string name, Vector3 at, float range = 9f, float intensity = 1.4f)
    {
        var light = Bulb(name, at, range, intensity);
        light.isStatic = false;
        light.gameObject.AddComponent<FlickeringBulb>().baseIntensity = intensity;
        return light;
    }
}
