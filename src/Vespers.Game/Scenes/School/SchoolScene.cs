using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.World;

namespace Vespers.Game.Scenes.School;

/// <summary>Scene 4, "myScene": the school, the managers of a run, the child and its camera rig, and the HUD.</summary>
public static class SchoolScene
{
    public static void Build(Scene scene)
    {
        SchoolLevel.Build();
        var eyes = BuildChild();
        BuildManagers(eyes);
        SchoolHud.Build();
    }

    private static Transform BuildChild()
    {
        var start = new GameObject("PlayerStart").transform;
        start.position = UpperNorth.PlayerStart;
        start.eulerAngles = new Vector3(0f, UpperNorth.PlayerStartYaw, 0f);

        var child = new GameObject("Child") { tag = "Player" };
        var controller = child.AddComponent<PlayerController>();
        controller.startPoint = start;
        controller.movement = child.AddComponent<PlayerMovement>();
        var eyes = new GameObject("Eyes", child.transform).transform;
        eyes.localPosition = new Vector3(0f, 1.15f, 0f);

        var cameraRoot = new GameObject("CameraRoot").transform;
        var camera = Prefabs.Camera("PlayerCamera", Vector3.Zero, Vector3.Zero, new Color(0.01f, 0.01f, 0.015f), 40f);
        camera.transform.SetParent(cameraRoot, false);
        camera.fieldOfView = 68f;

        var players = new GameObject("PlayersManager").AddComponent<PlayersManager>();
        players.playerController = controller;
        players.playerRagDoll = child.AddComponent<PlayerRagDollBehaviour>();
        players.cameraRoot = cameraRoot;
        return eyes;
    }

    private static void BuildManagers(Transform eyes)
    {
        new GameObject("ProgressManager").AddComponent<ProgressManager>();
        new GameObject("TipsManager").AddComponent<TipsManager>();
        new GameObject("NunsManager").AddComponent<NunsManager>();
        new GameObject("Museum").AddComponent<MuseumBehaviour>();
        new GameObject("ChapterTv").AddComponent<TvBehaviour>();
        var cinematics = new GameObject("CinematicsManager").AddComponent<CinematicsManager>();
        cinematics.eyes = eyes;
        cinematics.camRootStartPosition = UpperNorth.WakeUpCamera;
    }
}
