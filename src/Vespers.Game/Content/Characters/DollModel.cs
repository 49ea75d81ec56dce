/*
 * Builds the doll as a small tree of joints under a given root, hangs the visible shapes on them,
 * and supplies the looping walk that moves those joints. Build lays out the body, head and limbs
 * and finishes with Charge, which adds the pack to the body so that it follows the waddle. Clips
 * works apart from any built doll: it finds its targets by path alone, so the path constants must
 * match the joint names given in Build. Both sides also share BodyRest.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// The remote-controlled doll: a porcelain baby doll in a faded dress, one eye socket empty, with a bundle of
/// dynamite strapped to its back, a small aerial and a red charge light.
/// </summary>
internal static class DollModel
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string ArmL = "Body/ArmL";
    public const string ArmR = "Body/ArmR";
    public const string LegL = "Body/LegL";
    public const string LegR = "Body/LegR";

    /// <summary>
    /// Used twice: as the joint's position in Build and as the base of the walk's Move keys. Those
    /// keys hold whole positions, not offsets, so without it the body would drop 0.17 to the root
    /// when the clip plays.
    /// </summary>
    private static readonly Vector3 BodyRest = new(0f, 0.17f, 0f);

    public static void Build(Transform root)
    {
        var porcelain = CastMaterials.Porcelain();
        var dress = CastMaterials.Wool(new Color(0.34f, 0.2f, 0.23f));
        var hollow = CastMaterials.Hollow();
        var body = Parts.Joint("Body", root, BodyRest);
        Parts.Shape("Dress", body, PrimitiveMeshes.Lathe("doll dress", [new(0.11f, -0.09f), new(0.085f, -0.02f), new(0.06f, 0.08f), new(0.045f, 0.12f)]), dress, Vector3.Zero);
        Parts.Shape("Collar", body, PrimitiveMeshes.Cylinder(0.05f, 0.035f, 0.02f), CastMaterials.Linen(), new Vector3(0f, 0.125f, 0f));

        // The joint sits at the neck, just above the collar, and the face is centred 0.075 higher,
        // so head turns pivot at the neck rather than in the middle of the face.
        var head = Parts.Joint("Head", body, new Vector3(0f, 0.13f, 0f));
        Parts.Shape("Face", head, Parts.Ball, porcelain, new Vector3(0f, 0.075f, 0f), new Vector3(0.16f, 0.155f, 0.15f));
        Parts.Shape("Curls", head, Parts.Ball, CastMaterials.Hair(new Color(0.2f, 0.12f, 0.07f)), new Vector3(0f, 0.1f, -0.02f), new Vector3(0.165f, 0.13f, 0.15f));
        Parts.Shape("Bow", head, Parts.Ball, dress, new Vector3(0.05f, 0.16f, 0f), new Vector3(0.06f, 0.03f, 0.035f), new Vector3(0f, 0f, 20f));
        Parts.Shape("EyeL", head, Parts.Ball, CastMaterials.Tape(), new Vector3(-0.032f, 0.08f, 0.065f), new Vector3(0.028f, 0.03f, 0.014f));
        Parts.Shape("SocketR", head, Parts.Ball, hollow, new Vector3(0.032f, 0.08f, 0.064f), new Vector3(0.032f, 0.034f, 0.016f));
        Parts.Shape("CheekL", head, Parts.Ball, CastMaterials.Blush(), new Vector3(-0.045f, 0.05f, 0.058f), new Vector3(0.03f, 0.02f, 0.01f));
        Parts.Shape("CheekR", head, Parts.Ball, CastMaterials.Blush(), new Vector3(0.045f, 0.05f, 0.058f), new Vector3(0.03f, 0.02f, 0.01f));
        Parts.Shape("Crack", head, Parts.Box, hollow, new Vector3(0.018f, 0.115f, 0.062f), new Vector3(0.004f, 0.05f, 0.004f), new Vector3(-30f, 0f, -24f));
        Parts.Shape("Mouth", head, Parts.Ball, CastMaterials.Blush(), new Vector3(0f, 0.035f, 0.072f), new Vector3(0.018f, 0.01f, 0.008f));

        // Side runs over -1 and 1 and multiplies X, so the left arm's joint lands at -0.055 and
        // the right one's at 0.055. The suffix must stay L or R, as the walk looks for ArmL, LegR
        // and so on.
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            var arm = Parts.Joint("Arm" + s, body, new Vector3(side * 0.055f, 0.1f, 0f));
            Parts.Shape("Arm", arm, PrimitiveMeshes.Capsule(0.022f, 0.11f), porcelain, new Vector3(side * 0.006f, -0.045f, 0f));
            var leg = Parts.Joint("Leg" + s, body, new Vector3(side * 0.035f, -0.06f, 0f));
            Parts.Shape("Leg", leg, PrimitiveMeshes.Capsule(0.025f, 0.1f), porcelain, new Vector3(0f, -0.04f, 0f));
            Parts.Shape("Shoe", leg, PrimitiveMeshes.TaperedBox(new(0.045f, 0.07f), new(0.042f, 0.05f), 0.025f), CastMaterials.Leather(), new Vector3(0f, -0.1f, 0.01f));
        }
        Charge(body);
    }

    /// <summary>Three sticks taped across its back, the charge light and the aerial of the remote.</summary>
    private static void Charge(Transform body)
    {
        var pack = Parts.Joint("Charge", body, new Vector3(0f, 0.04f, -0.075f));
        var stick = PrimitiveMeshes.Cylinder(0.02f, 0.02f, 0.13f);
        // Taking 1 from the index centres the row: the sticks land at -0.04, 0 and 0.04, sharing
        // one mesh.
        for (int i = 0; i < 3; i++)
            Parts.Shape($"Stick{i}", pack, stick, CastMaterials.Charge(), new Vector3((i - 1) * 0.04f, 0f, 0f));
        Parts.Shape("Tape", pack, Parts.Box, CastMaterials.Tape(), new Vector3(0f, 0.02f, 0f), new Vector3(0.13f, 0.02f, 0.045f));
        Parts.Shape("Light", pack, Parts.Ball, CastMaterials.ChargeLight(), new Vector3(0.02f, 0.022f, -0.024f), new Vector3(0.014f));
        Parts.Shape("Aerial", pack, PrimitiveMeshes.Cylinder(0.002f, 0.002f, 0.16f), CastMaterials.Tape(), new Vector3(-0.04f, 0.14f, -0.01f), Vector3.One, new Vector3(-10f, 0f, -8f));
    }

    /// <summary>A stiff-legged waddle, rolling from side to side, the head jerking a beat behind.</summary>
    public static IEnumerable<AnimationClip> Clips()
    {
        const float length = 0.7f;
        // Four values put keys at 0, 0.175, 0.35, 0.525 and 0.7 s, while the two-value swings have
        // keys at 0, 0.35 and 0.7 s. The limbs are therefore at full swing when the body rolls
        // furthest, and the body is highest halfway between. At 0 the left leg is forward at -28
        // and the left arm back at 20, with the right side reversed. The head rolls 10 against the
        // body's -8, which keeps it nearly upright.
        var walk = Clip.Create("walk", length, WrapMode.Loop)
            .Move(Body, CycleKeys.Of(length, BodyRest, BodyRest + new Vector3(0f, 0.012f, 0f), BodyRest, BodyRest + new Vector3(0f, 0.012f, 0f)))
            .Rotate(Body, CycleKeys.Of(length, new(0f, 6f, -8f), new(0f, 0f, 0f), new(0f, -6f, 8f), new(0f, 0f, 0f)))
            .Rotate(Head, CycleKeys.Of(length, new(6f, 0f, 10f), new(0f, 0f, 0f), new(6f, 0f, -10f), new(-4f, 0f, 0f)))
            .Rotate(LegL, CycleKeys.Swing(length, new(-28f, 0f, 0f), new(24f, 0f, 0f)))
            .Rotate(LegR, CycleKeys.Opposite(length, new(-28f, 0f, 0f), new(24f, 0f, 0f)))
            .Rotate(ArmL, CycleKeys.Swing(length, new(20f, 0f, -10f), new(-40f, 0f, -10f)))
            .Rotate(ArmR, CycleKeys.Opposite(length, new(20f, 0f, 10f), new(-40f, 0f, 10f)));
        return [walk];
    }
}
