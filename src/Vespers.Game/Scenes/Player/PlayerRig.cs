/*
 * Assembles the player's objects in code and wires their components to one another. Build makes
 * the start point and the child, then BuildCamera hangs a chain under the eyes: root, pivot,
 * camera. The look component gets the pivot while the bob clips move the camera itself, so the two
 * work on separate transforms. References that need both halves are filled in afterwards, and the
 * finished rig is returned with its main parts.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;
using Vespers.Game.Player;

namespace Vespers.Game.Scenes.Player;

/// <summary>Builds the child: its capsule, eyes and feet, the look rig with the bobbing camera, and the players manager.</summary>
public sealed class PlayerRig
{
    /// <summary>The layer of the child's capsule; the ceiling test sees every other layer.</summary>
    public const int PlayerLayer = 8;

    public const float CapsuleRadius = 0.2f;

    public required PlayerController controller { get; init; }
    public required PlayersManager players { get; init; }
    public required Transform eyes { get; init; }
    public required Transform cameraRoot { get; init; }
    public required Camera camera { get; init; }
    public required SimpleSmoothMouseLook look { get; init; }
    public required CameraMoveAnimation headBob { get; init; }

    /// <summary>The child standing with its feet at <paramref name="feet"/>, facing <paramref name="yaw"/> degrees.</summary>
    public static PlayerRig Build(Vector3 feet, float yaw)
    {
        var start = new GameObject("PlayerStart").transform;
        // The child's origin is half its standing height above the feet; a height of 1.2 would put
        // it 0.6 up.
        start.position = feet + Vector3.UnitY * (MyController.StandingHeight * 0.5f);
        start.eulerAngles = new Vector3(0f, yaw, 0f);

        var child = new GameObject("Child") { tag = "Player", layer = PlayerLayer };
        child.transform.SetPositionAndRotation(start.position, start.rotation);
        var capsule = child.AddComponent<CharacterController>();
        capsule.radius = CapsuleRadius;
        capsule.height = MyController.StandingHeight;
        capsule.stepOffset = MyController.StandingStepOffset;
        var eyes = new GameObject("Eyes", child.transform).transform;
        var feetPoint = new GameObject("Feet", child.transform).transform;

        var controller = child.AddComponent<PlayerController>();
        controller.controller = capsule;
        controller.startPoint = start;
        controller.eyesTrans = eyes;
        controller.feetPosition = feetPoint;
        // Shifting 1 by 8 gives bit 8 alone, and the inversion sets every bit but that one, so the
        // child's own capsule is left out.
        controller.techo = ~(1 << PlayerLayer);
        // Runs when the capsule, eyes and feet are assigned but the camera fields are not, so it
        // must not depend on those.
        controller.UpdateStandUp(true);

        var rig = BuildCamera(eyes);
        controller.cam = rig.root;
        controller.mainCam = rig.camera.transform;
        controller.objectPosition = rig.look.itemPosition;
        var movement = child.AddComponent<PlayerMovement>();
        movement.charController = capsule;
        movement.eyesPosition = eyes;
        movement.m_Camera = rig.root;
        movement.view = rig.look.camTransform;
        controller.movement = movement;

        var players = new GameObject("PlayersManager").AddComponent<PlayersManager>();
        players.playerController = controller;
        players.playerRagDoll = child.AddComponent<PlayerRagDollBehaviour>();
        players.cameraRoot = rig.root;
        // The look and bob components were made in BuildCamera, before the movement and ragdoll
        // existed, so their links to the child's parts are set here.
        rig.look.player = child.transform;
        rig.headBob.pController = controller;
        rig.headBob.movement = movement;
        rig.headBob.playerRagDoll = players.playerRagDoll;
        return new PlayerRig
        {
            controller = controller, players = players, eyes = eyes, cameraRoot = rig.root,
            camera = rig.camera, look = rig.look, headBob = rig.headBob,
        };
    }

    private static (Transform root, Camera camera, SimpleSmoothMouseLook look, CameraMoveAnimation headBob) BuildCamera(Transform eyes)
    {
        var root = new GameObject("CameraRoot").transform;
        root.SetPositionAndRotation(eyes.position, eyes.rotation);
        // Keeps the world pose just copied from the eyes, so the root sits on them and follows
        // from then on.
        root.SetParent(eyes, true);
        var pivot = new GameObject("CameraPivot", root).transform;
        var hand = new GameObject("ItemPosition", pivot).transform;
        // A child of the pivot and not of the camera, so a held item turns with the look but takes
        // no part in the bob.
        hand.localPosition = new Vector3(0.25f, -0.2f, 0.45f);

        var camera = Prefabs.Camera("PlayerCamera", Vector3.Zero, Vector3.Zero, new Color(0.01f, 0.01f, 0.015f), 40f);
        // Keeps the local values, here zero, so the camera lands on the pivot, which is the rest
        // pose the bob clips start from.
        camera.transform.SetParent(pivot, false);
        camera.fieldOfView = 68f;
        var anim = camera.gameObject.AddComponent<Animation>();
        HeadBobClips.AddTo(anim);
        var headBob = camera.gameObject.AddComponent<CameraMoveAnimation>();
        headBob.anim = anim;

        var look = root.gameObject.AddComponent<SimpleSmoothMouseLook>();
        look.camTransform = pivot;
        look.itemPosition = hand;
        return (root, camera, look, headBob);
    }
}
