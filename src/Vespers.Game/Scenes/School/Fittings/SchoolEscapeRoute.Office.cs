/*
 * Builds the office's ceiling puzzle: a hinged panel, the biscuit tin above it, the master key
 * inside the tin and the broom's poking clip. RoofHole drives it all, passing the tin's position
 * to CookiesBox, which in turn makes the lid and the key and stores both on the tin's behaviour.
 * The broom is not made here but found by its item id, so the items must be placed first. The
 * tin's root is scaled, and sizes set directly on its colliders and children are divided by that
 * scale.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Tweening;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.World.Escape;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Scenes.School.Fittings;

public static partial class SchoolEscapeRoute
{
    /// <summary>Item id of the biscuit tin and of the key inside it.</summary>
    public const int CookiesBoxId = 997;
    /// <summary>
    /// Taken from the exit behaviour's constant, so the key made here carries the same id that
    /// class defines.
    /// </summary>
    public const int MasterKeyId = TouchExitBehaviour.MasterKeyId;

    /// <summary>Size of the biscuit tin.</summary>
    public static readonly Vector3 TinSize = new(0.3f, 0.1f, 0.2f);

    /// <summary>
    /// Scale of the tin's model root. A local size must be divided by it to come out right in the
    /// world: 0.3 / 0.4 = 0.75, which the root shrinks back to 0.3.
    /// </summary>
    private const float TinScale = 0.4f;

    /// <summary>How far under the ceiling the panel can be reached, so a child beside the desk touches it.</summary>
    private const float CoverReach = 0.2f;

    /// <summary>
    /// The loose panel in the office's ceiling, hinged on its west edge, with the biscuit tin lying on it in the
    /// void; the broom's poking clip is added to the broom of the item shuffle.
    /// </summary>
    internal static RoofHoleBehaviour RoofHole(Anchor anchor, Anchor boxAnchor, EscapeLooks looks)
    {
        var rig = Root("RoofHoleRig", anchor);
        var size = anchor.size;
        // The object's origin lies on the west edge at the top of the anchor's box, so turning it
        // swings the cover about that edge instead of its middle.
        var hinge = Touchable("RoofHoleCover", rig, new Vector3(-size.X * 0.5f, size.Y * 0.5f, 0f), size, null);
        var cover = hinge.GetComponent<BoxCollider>()!;
        // Moving the centre down by half the reach while adding the full reach to the height
        // extends the box downwards only. With a height of 0.1 it spans from 0.05 above the hinge
        // to 0.25 below it.
        cover.center = new Vector3(size.X * 0.5f, -CoverReach * 0.5f, 0f);
        cover.size = size + new Vector3(0f, CoverReach, 0f);
        hinge.AddComponent<Rigidbody>().isKinematic = true;
        // Shifted by half the width to lie over the hole again, and cut 0.02 short so that its
        // edges keep clear of the frame.
        Part("Panel", new Vector3(size.X * 0.5f, 0f, 0f), new Vector3(size.X - 0.02f, size.Y * 0.4f, size.Z - 0.02f), looks.ceiling, hinge.transform);
        var hole = hinge.AddComponent<RoofHoleBehaviour>();
        hole.labelName = "label_ceiling_panel";
        hole.actionName = "action_poke";
        hole.rotationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        // Only the height comes from the box anchor. A hole at (10, 3, 5) and a box at (11, 3.2,
        // 6) put the tin at (10, 3.2, 5), straight above the panel.
        var tinAt = new Vector3(anchor.transform.position.X, boxAnchor.transform.position.Y, anchor.transform.position.Z);
        hole.cookiesBox = CookiesBox(tinAt, looks);
        GiveBroomItsClip(rig);
        return hole;
    }

    /// <summary>The biscuit tin with its lid and the master key inside, resting where it was hidden.</summary>
    internal static CookiesBoxBehaviour CookiesBox(Vector3 at, EscapeLooks looks)
    {
        var model = new ItemModel("CookiesBox", TinScale);
        // The body is 0.02 lower than the full tin, which leaves room for the lid within TinSize.
        model.Box(looks.tin, Vector3.Zero, TinSize - new Vector3(0f, 0.02f, 0f));
        model.Box(looks.yellowPaint, new Vector3(0f, 0f, TinSize.Z * 0.5f), new Vector3(TinSize.X * 0.8f, 0.04f, 0.005f));
        var root = model.root;
        root.position = at;
        var box = root.gameObject.AddComponent<BoxCollider>();
        box.size = TinSize / TinScale;
        var body = root.gameObject.AddComponent<Rigidbody>();
        body.mass = 0.6f;
        // Kinematic from the start, so gravity does not pull the tin from its hiding place.
        body.isKinematic = true;
        var tin = root.gameObject.AddComponent<CookiesBoxBehaviour>();
        tin.id = CookiesBoxId;
        tin.labelName = "item_cookies_box";
        tin.actionName = SchoolItems.TakeTerm;
        tin.fallSound = "fall_metal_trapdoor_touch";
        tin.noiseDistance = 6f;
        tin.tapa = Lid(root, looks);
        tin.masterKey = MasterKey(root);
        return tin;
    }

    private static GameObject Lid(Transform tin, EscapeLooks looks)
    {
        var lid = new GameObject("Lid", tin);
        // Puts the lid's centre at 0.04 in world size, or 0.1 locally; being 0.02 thick, it ends
        // at 0.05, the top of the tin's collider.
        lid.transform.localPosition = new Vector3(0f, (TinSize.Y * 0.5f - 0.01f) / TinScale, 0f);
        lid.transform.localScale = Vector3.One;
        var plate = Part("LidPlate", Vector3.Zero, new Vector3(TinSize.X + 0.01f, 0.02f, TinSize.Z + 0.01f) / TinScale, looks.tinLid, lid.transform);
        plate.layer = GameLayers.Takeable;
        var collider = lid.AddComponent<BoxCollider>();
        collider.size = plate.transform.localScale;
        // The lid keeps a collider of its own size, but it stays off until something enables it.
        collider.enabled = false;
        return lid;
    }

    private static TakeableObject MasterKey(Transform tin)
    {
        var m = new ItemModel("MasterKey", 0.15f);
        var iron = ItemMaterials.Iron();
        m.Cylinder(iron, new Vector3(0f, 0.006f, -0.05f), 0.025f, 0.012f);
        m.Cylinder(ItemMaterials.Hollow(), new Vector3(0f, 0.007f, -0.05f), 0.014f, 0.013f);
        m.Box(iron, new Vector3(0f, 0.006f, 0.02f), new Vector3(0.012f, 0.012f, 0.1f));
        m.Box(iron, new Vector3(0.012f, 0.006f, 0.06f), new Vector3(0.02f, 0.01f, 0.012f));
        m.Box(iron, new Vector3(0.01f, 0.006f, 0.045f), new Vector3(0.015f, 0.01f, 0.01f));
        var key = m.Finish(MasterKeyId, "item_master_key", new Vector3(0.05f, 0.02f, 0.16f), new Vector3(0f, 0.01f, 0f), 0.1f);
        key.fallSound = "keys";
        // The key is built at its own scale and then parented without keeping its world pose, so
        // position and scale are set afresh below.
        key.transform.SetParent(tin, false);
        key.transform.localPosition = Vector3.Zero;
        // Cancels the tin's scale: 0.15 / 0.4 = 0.375, and 0.375 under a parent of 0.4 is 0.15
        // again.
        key.transform.localScale = new Vector3(0.15f / TinScale);
        key.gameObject.SetActive(false);
        return key;
    }

    /// <summary>The broom's poke at the ceiling: up from below the hole, two knocks, and back down.</summary>
    private static void GiveBroomItsClip(Transform rig)
    {
        // Inactive objects are searched too, so a broom that is switched off still gets its clip.
        // With no broom in the scene, the method ends without adding anything.
        var broom = Object.FindObjectsOfType<TakeableObject>(true).FirstOrDefault(t => t.id == RoofHoleBehaviour.BroomId);
        if (broom == null)
            return;
        var anim = broom.gameObject.AddComponent<AnimationPlayer>();
        anim.playAutomatically = false;
        // The clip's events name methods of this component, so it goes on the same object as the
        // player.
        broom.gameObject.AddComponent<BroomAnimationEvents>();
        var upright = new Vector3(-85f, 0f, 4f);
        Vector3 At(float y) => new(0.12f, y, 0.1f);
        // The empty path moves the broom itself. Its height peaks at -0.66 at 0.9 s and at 1.5 s,
        // and the two hit events share those times, so a peak and its event must be moved
        // together.
        anim.AddClip(Clip.Create(RoofHoleBehaviour.BroomClip, 3.8f)
            .Move("", (0f, At(-1.25f)), (0.6f, At(-0.78f), Ease.OutQuad), (0.9f, At(-0.66f), Ease.InQuad), (1.2f, At(-0.8f)), (1.5f, At(-0.66f), Ease.InQuad), (2f, At(-0.82f)), (3.8f, At(-1.25f), Ease.InOutSine))
            .Rotate("", (0f, upright), (3.8f, upright))
            .Event(0.9f, nameof(BroomAnimationEvents.Hit1))
            .Event(1.5f, nameof(BroomAnimationEvents.Hit2)));
    }
}
