/*
 * Creates the bodies that stand in for the child's normal rig and hands them to the PlayersManager
 * already in the scene. Build fills the rag-doll behaviour if there is one, creates the
 * remote-controlled doll, and then stages the cinematics, which comes last so that both bodies
 * exist by then. Both bodies are left inactive, so other code has to switch them on.
 */
using Vespers.Game.Content.Characters;
using Vespers.Game.Core;
using Vespers.Engine.Rendering;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Scenes.Cinematics;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>The child's two other bodies: the rag-doll it falls as when it dies, and the remote-controlled doll.</summary>
public static class SchoolBodies
{
    /// <summary>The doll's capsule.</summary>
    public const float DollRadius = 0.1f;
    /// <summary>
    /// Also sets how far the model is lowered in Doll, so body and capsule stay aligned when this
    /// changes.
    /// </summary>
    public const float DollHeight = 0.34f;

    /// <summary>The bodies beside the child's rig, and the staging of the cinematics that film them.</summary>
    public static void Build()
    {
        // The players must be in the scene before this runs; without a PlayersManager nothing is
        // built, the cinematics included.
        var players = Object.FindObjectOfType<PlayersManager>();
        if (players == null)
            return;
        if (players.playerRagDoll != null)
            RagDoll(players.playerRagDoll, players.playerController?.controller);
        players.babyController = Doll();
        var cinematics = Object.FindObjectOfType<CinematicsManager>();
        if (cinematics != null)
            CinematicsStaging.Build(cinematics, players.cameraRoot?.GetComponentInChildren<Camera>());
    }

    /// <summary>Fills <paramref name="behaviour"/> with a hidden rag-doll of the child: a body and a joint on every bone.</summary>
    public static GameObject RagDoll(PlayerRagDollBehaviour behaviour, Collider? childCapsule)
    {
        var holder = new GameObject("PlayerRagDoll");
        var model = CharacterModels.ChildRagdoll(holder.transform);
        var rig = model.GetComponent<CharacterRig>()!;
        var bodies = new Dictionary<string, Rigidbody>();
        // Bones must be listed parents first: a joint is added only if the parent's body is
        // already in the dictionary, so a child listed earlier would hang loose.
        foreach (var bone in rig.bones)
        {
            var go = bone.transform.gameObject;
            go.layer = GameLayers.Player;
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.center = bone.centre;
            capsule.radius = bone.radius;
            capsule.height = bone.height;
            // Capsule direction is 0 for X, 1 for Y and 2 for Z. The first non-zero axis component
            // decides, so an axis of (0, 1, 0) gives 1.
            capsule.direction = bone.axis.X != 0f ? 0 : bone.axis.Y != 0f ? 1 : 2;
            // The rag-doll can appear inside the child's own capsule, and without this the two
            // would push each other apart.
            if (childCapsule != null)
                Physics.IgnoreCollision(capsule, childCapsule);
            var body = go.AddComponent<Rigidbody>();
            body.mass = bone.parent == null ? 3f : 1f;
            // Kinematic bodies ignore gravity and forces, so the pose holds until other code
            // releases them through ragdollJoints.
            body.isKinematic = true;
            body.angularDrag = 2f;
            go.AddComponent<PlayerRagDollPart>();
            if (bone.parent != null && bodies.TryGetValue(bone.parent, out var parent))
                go.AddComponent<CharacterJoint>().connectedBody = parent;
            bodies[bone.name] = body;
            behaviour.ragdollJoints.Add(new RagDollElement { rb = body });
        }
        // A head bone is required here, while a missing leg is just skipped further down.
        var head = rig.Bone("head")!;
        var eyes = new GameObject("Eyes", head.transform).transform;
        eyes.localPosition = head.centre + new Vector3(0f, 0.02f, head.radius * 0.6f);
        behaviour.eyes = eyes;
        behaviour.ragdoll = holder;
        foreach (string leg in new[] { "upperLegL", "upperLegR" })
        {
            var bone = rig.Bone(leg);
            if (bone != null)
                behaviour.legs.Add(bone.transform.gameObject);
        }
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The doll's body, hidden until the child sends it out; its view trails it from behind and above.</summary>
    public static BabyController Doll()
    {
        var go = new GameObject("Baby") { tag = "Player", layer = GameLayers.Player };
        var capsule = go.AddComponent<CharacterController>();
        capsule.radius = DollRadius;
        capsule.height = DollHeight;
        capsule.stepOffset = 0.1f;
        var model = CharacterModels.Doll(go.transform);
        // Lowers the model by half the capsule's height, 0.17, so its origin meets the capsule's
        // lower end.
        model.transform.localPosition = new Vector3(0f, -DollHeight * 0.5f, 0f);
        var baby = go.AddComponent<BabyController>();
        baby.controller = capsule;
        baby.dollAnimation = model.GetComponent<AnimationPlayer>();
        var eyes = new GameObject("Eyes", go.transform).transform;
        // The view point is a child of the doll, 0.45 up and 0.7 back, so it turns and moves with
        // it.
        eyes.localPosition = new Vector3(0f, 0.45f, -0.7f);
        baby.eyesTrans = eyes;
        go.SetActive(false);
        return baby;
    }
}
