/*
 * Fills a test scene in code: Build sets the global fog and ambient light, then adds the shell,
 * props, lights, effects, camera and finally the UI canvas. Solid objects go through Box, which
 * scales one shared cube mesh, and most of their materials come from Surface. Positions are worked
 * out by hand so that things rest on each other, so moving or resizing one object often means
 * moving another. The fog settings must come before BuildCamera, which reads the fog colour back.
 */
using Vespers.Engine.Particles;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Sandbox;

/// <summary>
/// A small lit room: tiled floor, plaster and brick walls, boxes of several materials, two point lights, a
/// ceiling spot with a beam of haze, a glowing orb trailing round the pillar, a candle, fog and a UI canvas. The red box stands at +X and the blue one at -X, so from the camera
/// (looking along +Z) red must be on the right.
/// </summary>
public static class SandboxRoom
{
    public static void Build(Scene scene)
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 3f;
        // Beyond the farthest corner in view: from the camera at (0, 1.6, -3.2) to the floor
        // corner (4, 0, 8) is 12 units, so the back wall is hazed but not swallowed.
        RenderSettings.fogEndDistance = 16f;
        RenderSettings.fogColor = new Color(0.035f, 0.04f, 0.05f);
        RenderSettings.ambientLight = new Color(0.11f, 0.11f, 0.13f);

        BuildShell();
        BuildProps();
        BuildLights();
        BuildEffects();
        BuildCamera();
        SandboxCanvas.Build();
    }

    /// <summary>
    /// Each slab is 0.1 thick and its centre lies 0.05 outside the room, so the inner faces fall on
    /// round numbers: floor at y = 0, ceiling at 3, side walls at x = -4 and 4, end walls at z = -4
    /// and 8.
    /// </summary>
    private static void BuildShell()
    {
        var floor = Surface("tiles", new Color(0.55f, 0.56f, 0.52f), 0.8f);
        var plaster = Surface("plaster", new Color(0.62f, 0.58f, 0.5f), 0.7f);
        Box("Floor", new Vector3(0f, -0.05f, 2f), new Vector3(8f, 0.1f, 12f), floor);
        Box("Ceiling", new Vector3(0f, 3.05f, 2f), new Vector3(8f, 0.1f, 12f), Surface("plaster", new Color(0.4f, 0.4f, 0.38f), 0.5f));
        Box("Wall Left", new Vector3(-4.05f, 1.5f, 2f), new Vector3(0.1f, 3f, 12f), plaster);
        Box("Wall Right", new Vector3(4.05f, 1.5f, 2f), new Vector3(0.1f, 3f, 12f), plaster);
        Box("Wall Back", new Vector3(0f, 1.5f, 8.05f), new Vector3(8f, 3f, 0.1f), Surface("brick", new Color(0.6f, 0.32f, 0.24f), 0.8f));
        Box("Wall Front", new Vector3(0f, 1.5f, -4.05f), new Vector3(8f, 3f, 0.1f), plaster);
    }

    /// <summary>
    /// An object's centre height is half its own height plus whatever it stands on: the 0.8 boxes
    /// sit at 0.4 and the 0.9 crate at 0.45.
    /// </summary>
    private static void BuildProps()
    {
        Box("Red Box (+X)", new Vector3(1.3f, 0.4f, 1.5f), new Vector3(0.8f, 0.8f, 0.8f), Surface("", new Color(0.75f, 0.1f, 0.08f)));
        Box("Blue Box (-X)", new Vector3(-1.3f, 0.4f, 1.5f), new Vector3(0.8f, 0.8f, 0.8f), Surface("", new Color(0.1f, 0.2f, 0.8f)));
        var crate = Box("Crate", new Vector3(2.5f, 0.45f, 4.5f), new Vector3(0.9f, 0.9f, 0.9f), Surface("wood", new Color(0.55f, 0.38f, 0.22f)));
        crate.transform.rotation = Quat.Euler(0f, 20f, 0f);
        // Rests on the crate: 0.9 for the crate's top plus half of 0.4 gives 1.1. It is not static
        // because the Spinner turns it every frame.
        var tin = Box("Tin", new Vector3(2.5f, 1.1f, 4.5f), new Vector3(0.35f, 0.4f, 0.35f), Surface("metal", new Color(0.6f, 0.62f, 0.66f)), isStatic: false);
        tin.AddComponent<Spinner>();
        Box("Cabinet", new Vector3(-3.4f, 1f, 5f), new Vector3(0.8f, 2f, 1.2f), Surface("metal", new Color(0.3f, 0.38f, 0.32f)));
        Box("Pillar", new Vector3(0f, 1.5f, 6.2f), new Vector3(0.6f, 3f, 0.6f), Surface("concrete", new Color(0.55f, 0.55f, 0.53f)));

        // Surface returns a new material on each call, so changing the shader here leaves other
        // objects alone. The pane stands between the camera and the pillar, which gives the
        // blending something to show through it.
        var glass = Surface("", new Color(0.55f, 0.75f, 0.85f, 0.3f));
        glass.shader = ShaderKind.Transparent;
        Box("Glass", new Vector3(-0.2f, 1.1f, 3.3f), new Vector3(1.2f, 1.4f, 0.04f), glass);

        var bulb = Surface("", new Color(1f, 0.86f, 0.62f));
        bulb.shader = ShaderKind.Unlit;
        Box("Bulb", new Vector3(0f, 2.9f, 3f), new Vector3(0.3f, 0.1f, 0.3f), bulb);

        // The halo spans y 2.74 to 2.86 and the bulb 2.85 to 2.95, so the wider glow overlaps the
        // bulb's underside.
        var halo = Surface("", new Color(0.5f, 0.32f, 0.12f, 0.5f));
        halo.shader = ShaderKind.Additive;
        Box("Halo", new Vector3(0f, 2.8f, 3f), new Vector3(0.6f, 0.12f, 0.6f), halo);
    }

    private static void BuildLights()
    {
        PointLight("Warm Lamp", new Vector3(-2f, 2.4f, 0.2f), new Color(1f, 0.78f, 0.5f), 1.8f, 7f);
        PointLight("Cold Lamp", new Vector3(2.6f, 2.3f, 5.6f), new Color(0.55f, 0.65f, 1f), 1.5f, 6f);
        var spot = new GameObject("Ceiling Spot");
        spot.transform.position = new Vector3(0f, 2.8f, 3f);
        // A quarter turn about X tips the spot's forward axis from level to vertical, aimed at the
        // floor.
        spot.transform.rotation = Quat.Euler(90f, 0f, 0f);
        var light = spot.AddComponent<Light>();
        light.type = LightType.Spot;
        light.color = new Color(1f, 0.95f, 0.85f);
        light.intensity = 2.2f;
        light.range = 6f;
        light.spotAngle = 55f;
        var beam = spot.AddComponent<LightBeam>();
        // From y = 2.8 the haze ends 0.1 above the floor. Its radius of 1.3 stays just inside the
        // light's cone, which at that depth is 2.7 * tan(27.5°), about 1.4, taking spotAngle as
        // the full angle.
        beam.length = 2.7f;
        beam.startRadius = 0.12f;
        beam.radius = 1.3f;
        beam.color = new Color(1f, 0.95f, 0.85f, 0.12f);
    }

    private static void BuildEffects()
    {
        var orb = Box("Orb", new Vector3(0f, 1.2f, 6.2f), new Vector3(0.12f, 0.12f, 0.12f), new Material { name = "orb", color = new Color(0.6f, 0.8f, 1f), shader = ShaderKind.Unlit }, isStatic: false);
        var orbiter = orb.AddComponent<Orbiter>();
        // Shares the pillar's x and z, so the path is centred on the pillar's axis. The pillar is
        // 0.6 wide, and a path closer than that would run through it.
        orbiter.centre = new Vector3(0f, 1.3f, 6.2f);
        var trail = orb.AddComponent<TrailRenderer>();
        trail.time = 0.8f;
        // Matches the orb's own width, so the trail leaves it without a step; the end colour's
        // zero alpha fades the tail out.
        trail.startWidth = 0.12f;
        trail.startColor = new Color(0.5f, 0.75f, 1f, 0.8f);
        trail.endColor = new Color(0.2f, 0.3f, 1f, 0f);

        // Stands on the cabinet, whose top is at y = 2: the 0.2 candle is centred at 2.1 and ends
        // at 2.2, with the flame starting 0.02 above it. Move all three together.
        Box("Candle", new Vector3(-3.4f, 2.1f, 5f), new Vector3(0.06f, 0.2f, 0.06f), Surface("", new Color(0.85f, 0.82f, 0.72f)));
        var flame = new GameObject("Candle Flame");
        flame.transform.position = new Vector3(-3.4f, 2.22f, 5f);
        // Turns the emitter's forward axis upward so that the narrow cone set below points up.
        flame.transform.forward = Vector3.UnitY;
        var system = flame.AddComponent<ParticleSystem>();
        system.main.startLifetime = new MinMax(0.25f, 0.45f);
        system.main.startSpeed = new MinMax(0.15f, 0.3f);
        system.main.startSize = new MinMax(0.05f, 0.08f);
        system.main.startColor = new Color(1f, 0.75f, 0.35f, 0.9f);
        system.main.simulationSpace = ParticleSimulationSpace.World;
        // With lives of 0.25 to 0.45 seconds, this rate keeps roughly 10 to 18 particles alive at
        // once.
        system.emission.rateOverTime = 40f;
        system.shape.radius = 0.01f;
        system.shape.angle = 5f;
        system.sizeOverLifetime = new LifetimeCurve(1f, 0.3f);
        system.colorOverLifetime = new LifetimeGradient(Color.white, new Color(1f, 0.3f, 0.1f, 0f));
    }

    private static void BuildCamera()
    {
        var eye = new GameObject("Main Camera");
        eye.transform.position = new Vector3(0f, 1.6f, -3.2f);
        eye.transform.LookAt(new Vector3(0f, 1.1f, 4f));
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.farClipPlane = 30f;
        // Uses the fog's colour so that fogged surfaces and empty background blend without a
        // visible edge.
        camera.backgroundColor = RenderSettings.fogColor;
    }

    /// <summary>
    /// Does not set the light's type, so it relies on the component's default being a point light.
    /// </summary>
    private static void PointLight(string name, Vector3 position, Color color, float intensity, float range)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var light = go.AddComponent<Light>();
        light.color = color;
        light.intensity = intensity;
        light.range = range;
    }

    private static Material Surface(string texture, Color color, float tiling = 1f) =>
        new() { name = texture.Length > 0 ? texture : "plain", texture = texture, color = color, tiling = tiling };

    /// <summary>
    /// Size becomes the scale of the shared cube, so it reads as full edge lengths. Pass isStatic
    /// as false for anything that moves after the build, as the tin and the orb do.
    /// </summary>
    private static GameObject Box(string name, Vector3 position, Vector3 size, Material material, bool isStatic = true)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.localScale = size;
        go.AddComponent<MeshFilter>().mesh = Meshes.Cube;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.material = material;
        renderer.isStatic = isStatic;
        return go;
    }
}
