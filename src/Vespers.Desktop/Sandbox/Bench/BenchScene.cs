using Vespers.Engine.Rendering;
using Vespers.Game.Scenes;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>
/// The renderer's benchmark (<c>--scene bench</c>): a two-storey school block of about two thousand boxes, twelve
/// lights (two of them changing), fog, two walking nun stand-ins, a fire, and a camera on a scripted walk.
/// </summary>
public static class BenchScene
{
    public static void Build(Scene scene)
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 2.5f;
        RenderSettings.fogEndDistance = 21f;
        RenderSettings.fogColor = new Color(0.045f, 0.05f, 0.06f);
        RenderSettings.ambientLight = new Color(0.1f, 0.1f, 0.115f);

        Blocks.Reset();
        SchoolShell.Build();
        Rooms.Build();
        CorridorProps.Build();
        BenchLights.Build();
        BenchFire.Build(FirePlace);
        SwingingLamp.Build(new Vector3(20f, Layout.Ceiling, 12f));
        NunStandIn.Build("Nun (corridor)", [new(33f, 0f, 12.4f), new(6f, 0f, 12.4f)]);
        NunStandIn.Build("Nun (classroom)", [new(12f, 0f, 12f), new(12f, 0f, 15.6f), new(14.5f, 0f, 17.5f), new(14.5f, 0f, 20.5f), new(9f, 0f, 20.5f), new(9f, 0f, 17f), new(11.8f, 0f, 15.2f)]);
        Debug.Log($"Bench school: {Blocks.Count} boxes");

        var camera = Prefabs.Camera("Bench Camera", new Vector3(3f, Layout.EyeHeight, 12f), new Vector3(0f, 90f, 0f), RenderSettings.fogColor, farClip: 21.5f);
        camera.fieldOfView = 68f;
        var walker = camera.gameObject.AddComponent<RouteWalker>();
        walker.route = Route;
        walker.focus = FirePlace + new Vector3(0f, 0.5f, 0f);
        walker.focusFrom = 8f;
        walker.focusTo = 15f;
    }

    private static readonly Vector3 FirePlace = new(12.6f, 0f, 3.4f);

    /// <summary>Down the corridor, into the burning classroom and out, past the nun and the swinging lamp, up the stairs and back along the upper corridor.</summary>
    private static readonly Vector3[] Route =
    [
        new(5f, 0f, 12f), new(11.2f, 0f, 12.1f), new(11.8f, 0f, 9.6f), new(11.4f, 0f, 7.2f), new(11.8f, 0f, 5.6f),
        new(10.2f, 0f, 5.8f), new(11f, 0f, 8.6f), new(11.8f, 0f, 10f), new(13.5f, 0f, 12f), new(30f, 0f, 12.2f), new(41.6f, 0f, 11.6f),
        new(41.6f, 0f, 9f), new(40.1f, 0f, 5.3f), new(46.4f, Layout.Storey, 5.3f), new(47.2f, Layout.Storey, 8.2f),
        new(47f, Layout.Storey, 12f), new(20f, Layout.Storey, 12.2f), new(3f, Layout.Storey, 12f),
    ];
}
