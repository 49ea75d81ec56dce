/*
 * Builds a small quadruped from primitive meshes and supplies the looping clips that move it.
 * `Build` hangs a tree of joints under the caller's root and attaches shapes to them. `Clips`
 * never touches that tree: it addresses joints by path, so the path constants must agree with the
 * names `Build` gives its joints. The body's rest position is shared by both, while the other
 * joints are only rotated by the clips and keep the offsets they were built with.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>A sewer rat: a low, heavy body, pointed snout, pink ears, feet and a long tail in four joints.</summary>
internal static class RatModel
{
    /// <summary>
    /// Paths start below the root passed to `Build` and spell out each parent joint, so the last
    /// tail joint is "Body/Tail1/Tail2/Tail3/Tail4". Renaming or reparenting a joint means changing
    /// its path here too.
    /// </summary>
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string Tail = "Body/Tail1";
    public const string Tail2 = Tail + "/Tail2";
    public const string Tail3 = Tail2 + "/Tail3";
    public const string Tail4 = Tail3 + "/Tail4";
    public const string LegFL = "Body/LegFL";
    public const string LegFR = "Body/LegFR";
    public const string LegBL = "Body/LegBL";
    public const string LegBR = "Body/LegBR";

    /// <summary>
    /// The clips' `Move` keys are built from this value as well, so a new body height carries over
    /// to them. Front paw centres end up at 0.065 - 0.03 - 0.03 = 0.005 above the root.
    /// </summary>
    private static readonly Vector3 BodyRest = new(0f, 0.065f, 0f);

    /// <summary>
    /// Creates new objects on each call, so a second call on the same root adds a second "Body"
    /// beside the first.
    /// </summary>
    public static void Build(Transform root)
    {
        var fur = CastMaterials.Fur();
        var pink = CastMaterials.PinkSkin();
        var body = Parts.Joint("Body", root, BodyRest);
        Parts.Shape("Back", body, Parts.Ball, fur, new Vector3(0f, 0.01f, -0.02f), new Vector3(0.11f, 0.09f, 0.21f));
        Parts.Shape("Haunches", body, Parts.Ball, fur, new Vector3(0f, 0.005f, -0.07f), new Vector3(0.12f, 0.085f, 0.11f));

        var head = Parts.Joint("Head", body, new Vector3(0f, 0.015f, 0.08f));
        Parts.Shape("Skull", head, Parts.Ball, fur, new Vector3(0f, 0.005f, 0.02f), new Vector3(0.075f, 0.065f, 0.08f));
        // The quarter turn lays the cylinder along Z. Centred at 0.075 with length 0.075, it ends
        // at 0.1125, just where the nose sits.
        Parts.Shape("Snout", head, PrimitiveMeshes.Cylinder(0.03f, 0.008f, 0.075f), fur, new Vector3(0f, -0.004f, 0.075f), Vector3.One, new Vector3(90f, 0f, 0f));
        Parts.Shape("Nose", head, Parts.Ball, pink, new Vector3(0f, -0.004f, 0.113f), new Vector3(0.012f));
        // Runs for -1 and 1 only. The sign mirrors X offsets and ear yaw, and the matching L or R
        // completes the leg names that the path constants expect.
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            Parts.Shape("Ear" + s, head, Parts.Ball, pink, new Vector3(side * 0.026f, 0.035f, 0.01f), new Vector3(0.03f, 0.034f, 0.01f), new Vector3(0f, side * 30f, 0f));
            Parts.Shape("Eye" + s, head, Parts.Ball, CastMaterials.EyeShine(), new Vector3(side * 0.022f, 0.014f, 0.048f), new Vector3(0.011f));
            Leg("LegF" + s, body, new Vector3(side * 0.035f, -0.03f, 0.055f), pink, fur);
            Leg("LegB" + s, body, new Vector3(side * 0.045f, -0.025f, -0.075f), pink, fur);
        }

        // Each pass hangs its joint on the previous one, so turning one joint carries the rest of
        // the tail with it. Only the first offset is measured from the body; later ones equal the
        // 0.07 segment length.
        var joint = body;
        var at = new Vector3(0f, 0f, -0.115f);
        for (int i = 1; i <= 4; i++)
        {
            joint = Parts.Joint($"Tail{i}", joint, at);
            // Radii run 0.009 to 0.007, 0.007 to 0.005, 0.005 to 0.003 and 0.003 to 0.001, so
            // neighbouring segments meet at equal width. A fifth segment would get a negative end
            // radius.
            float r = 0.011f - 0.002f * i;
            Parts.Shape("Tail", joint, PrimitiveMeshes.Cylinder(r, r - 0.002f, 0.07f), pink, new Vector3(0f, 0f, -0.035f), Vector3.One, new Vector3(-90f, 0f, 0f));
            at = new Vector3(0f, 0f, -0.07f);
        }
    }

    /// <summary>
    /// Limb and paw hang below the joint, so rotating it swings the whole leg from the hip.
    /// </summary>
    private static void Leg(string name, Transform body, Vector3 at, Material skin, Material fur)
    {
        var leg = Parts.Joint(name, body, at);
        Parts.Shape("Limb", leg, PrimitiveMeshes.Capsule(0.014f, 0.045f), fur, new Vector3(0f, -0.012f, 0f));
        Parts.Shape("Paw", leg, Parts.Ball, skin, new Vector3(0f, -0.03f, 0.01f), new Vector3(0.02f, 0.01f, 0.028f));
    }

    /// <summary>"idle1" sniffing, "idle2" up on its haunches washing its face, "run" a bounding scurry, "trapped" a thrashing struggle.</summary>
    public static IEnumerable<AnimationClip> Clips()
    {
        // `Build` leaves the tail unrotated; this slight pitch comes from the clips alone.
        var tailRest = new Vector3(8f, 0f, 0f);
        var sniff = Clip.Create("idle1", 2.4f, WrapMode.Loop)
            .Rotate(Head, CycleKeys.Of(2.4f, new(-6f, -10f, 0f), new(2f, -6f, 0f), new(-8f, 8f, 0f), new(0f, 14f, 0f), new(-6f, 4f, 0f), new(2f, -12f, 0f)))
            .Rotate(Tail, CycleKeys.Swing(2.4f, tailRest + new Vector3(0f, -14f, 0f), tailRest + new Vector3(0f, 14f, 0f)))
            .Rotate(Tail3, CycleKeys.Swing(2.4f, new(0f, 16f, 0f), new(0f, -16f, 0f)));
        var upright = BodyRest + new Vector3(0f, 0.045f, -0.03f);
        // Hind legs are children of the body, so their 42 to 40 degree pitch cancels its -42 to
        // -40 and keeps them upright. First and last keys match, so the loop closes without a
        // jump.
        var groom = Clip.Create("idle2", 3f, WrapMode.Loop)
            .Move(Body, (0f, BodyRest), (0.5f, upright, KeyCurve.Smooth), (2.4f, upright), (3f, BodyRest, KeyCurve.Smooth))
            .Rotate(Body, (0f, Vector3.Zero), (0.5f, new Vector3(-42f, 0f, 0f), KeyCurve.Smooth), (2.4f, new Vector3(-40f, 0f, 0f)), (3f, Vector3.Zero, KeyCurve.Smooth))
            .Rotate(Head, (0f, Vector3.Zero), (0.5f, new Vector3(30f, 0f, 0f)), (1f, new Vector3(38f, -10f, 0f), KeyCurve.Smooth), (1.5f, new Vector3(30f, 10f, 0f), KeyCurve.Smooth), (2f, new Vector3(38f, -10f, 0f), KeyCurve.Smooth), (3f, Vector3.Zero, KeyCurve.Smooth))
            .Rotate(LegFL, CycleKeys.Of(3f, Vector3.Zero, new(-70f, 0f, 10f), new(-100f, 0f, 10f), new(-70f, 0f, 10f), Vector3.Zero))
            .Rotate(LegFR, CycleKeys.Of(3f, Vector3.Zero, new(-100f, 0f, -10f), new(-70f, 0f, -10f), new(-100f, 0f, -10f), Vector3.Zero))
            .Rotate(LegBL, (0f, Vector3.Zero), (0.5f, new Vector3(42f, 0f, 0f), KeyCurve.Smooth), (2.4f, new Vector3(40f, 0f, 0f)), (3f, Vector3.Zero, KeyCurve.Smooth))
            .Rotate(LegBR, (0f, Vector3.Zero), (0.5f, new Vector3(42f, 0f, 0f), KeyCurve.Smooth), (2.4f, new Vector3(40f, 0f, 0f)), (3f, Vector3.Zero, KeyCurve.Smooth))
            .Rotate(Tail, (0f, tailRest), (0.5f, new Vector3(40f, 0f, 0f), KeyCurve.Smooth), (2.4f, new Vector3(40f, 0f, 0f)), (3f, tailRest, KeyCurve.Smooth));
        // Clip and cycles take the same length, so they wrap together. Left and right legs of a
        // pair differ by only a few degrees, which makes the gait a bound.
        const float stride = 0.3f;
        var run = Clip.Create("run", stride, WrapMode.Loop)
            .Move(Body, CycleKeys.Swing(stride, BodyRest, BodyRest + new Vector3(0f, 0.02f, 0f)))
            .Rotate(Body, CycleKeys.Swing(stride, new(6f, 0f, 0f), new(-6f, 0f, 0f)))
            .Rotate(Head, CycleKeys.Swing(stride, new(-6f, 0f, 0f), new(4f, 0f, 0f)))
            .Rotate(LegFL, CycleKeys.Swing(stride, new(-50f, 0f, 0f), new(40f, 0f, 0f)))
            .Rotate(LegFR, CycleKeys.Swing(stride, new(-40f, 0f, 0f), new(50f, 0f, 0f)))
            .Rotate(LegBL, CycleKeys.Opposite(stride, new(-50f, 0f, 0f), new(50f, 0f, 0f)))
            .Rotate(LegBR, CycleKeys.Opposite(stride, new(-40f, 0f, 0f), new(56f, 0f, 0f)))
            .Rotate(Tail, CycleKeys.Swing(stride, new(4f, -8f, 0f), new(10f, 8f, 0f)))
            .Rotate(Tail2, CycleKeys.Swing(stride, new(0f, 10f, 0f), new(0f, -10f, 0f)));
        const float thrash = 0.8f;
        // A single `Move` key holds the body at 0.065 + 0.03 = 0.095. Left and right legs pitch in
        // opposite directions at each key, as do the second and third tail joints in yaw.
        var trapped = Clip.Create("trapped", thrash, WrapMode.Loop)
            .Move(Body, (0f, BodyRest + new Vector3(0f, 0.03f, 0f)))
            .Rotate(Body, CycleKeys.Of(thrash, new(0f, -14f, -16f), new(-10f, 6f, 8f), new(0f, 14f, 16f), new(-6f, -4f, -6f)))
            .Rotate(Head, CycleKeys.Of(thrash, new(-20f, 30f, 0f), new(10f, -20f, 10f), new(-24f, -34f, 0f), new(6f, 24f, -10f)))
            .Rotate(LegFL, CycleKeys.Of(thrash, new(-70f, 0f, -20f), new(30f, 0f, 0f), new(-50f, 0f, -30f), new(20f, 0f, 0f)))
            .Rotate(LegFR, CycleKeys.Of(thrash, new(30f, 0f, 20f), new(-60f, 0f, 30f), new(20f, 0f, 0f), new(-70f, 0f, 20f)))
            .Rotate(LegBL, CycleKeys.Of(thrash, new(-40f, 0f, -20f), new(50f, 0f, 0f), new(-40f, 0f, -20f), new(50f, 0f, 0f)))
            .Rotate(LegBR, CycleKeys.Of(thrash, new(50f, 0f, 0f), new(-40f, 0f, 20f), new(50f, 0f, 0f), new(-40f, 0f, 20f)))
            .Rotate(Tail, CycleKeys.Of(thrash, new(20f, -40f, 0f), new(4f, 30f, 0f), new(26f, 40f, 0f), new(8f, -30f, 0f)))
            .Rotate(Tail2, CycleKeys.Of(thrash, new(0f, 30f, 0f), new(0f, -30f, 0f), new(0f, 30f, 0f), new(0f, -30f, 0f)))
            .Rotate(Tail3, CycleKeys.Of(thrash, new(0f, -30f, 0f), new(0f, 30f, 0f), new(0f, -30f, 0f), new(0f, 30f, 0f)));
        return [sniff, groom, run, trapped];
    }
}
