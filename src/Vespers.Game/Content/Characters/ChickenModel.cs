/*
 * Makes the hen in two halves that meet only through joint names. Build creates a tree of joints
 * under the root and hangs shapes on them, while Clips returns animations that address those
 * joints by path. CharacterModels runs Build first, then adds the clips to the root's animation
 * player and selects "idle1". Shapes are never animated themselves; they follow their joint, so a
 * part that must move on its own needs a joint and a path.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;

namespace Vespers.Game.Content.Characters;

/// <summary>A scrawny hen, dirty white, red comb and wattle, yellow beak and legs.</summary>
internal static class ChickenModel
{
    /// <summary>
    /// Joint paths from the model's root, used as clip targets. They must spell out the names and
    /// nesting that Build gives its joints, or a clip would address a joint that is not there.
    /// </summary>
    public const string Body = "Body";
    public const string Neck = "Body/Neck";
    public const string Head = "Body/Neck/Head";
    public const string WingL = "Body/WingL";
    public const string WingR = "Body/WingR";
    public const string LegL = "Body/LegL";
    public const string ShankL = "Body/LegL/ShankL";
    public const string LegR = "Body/LegR";
    public const string ShankR = "Body/LegR/ShankR";

    /// <summary>
    /// The body joint's height above the feet. Down the leg it gives 0.25 - 0.06 - 0.08 - 0.105 =
    /// 0.005, so the toes rest just above the floor; a longer leg needs a higher body. The Move
    /// keys start from this value too, because they set the joint's position and not an offset.
    /// </summary>
    private static readonly Vector3 BodyRest = new(0f, 0.25f, 0f);

    public static void Build(Transform root)
    {
        var feathers = CastMaterials.Feathers();
        var comb = CastMaterials.Comb();
        var horn = CastMaterials.Horn();
        var body = Parts.Joint("Body", root, BodyRest);
        Parts.Shape("Breast", body, Parts.Ball, feathers, new Vector3(0f, 0.01f, 0.01f), new Vector3(0.19f, 0.17f, 0.26f), new Vector3(-12f, 0f, 0f));
        Parts.Shape("Tail", body, PrimitiveMeshes.TaperedBox(new(1f, 1f), new(0.6f, 0.4f), 1f), feathers, new Vector3(0f, 0.07f, -0.12f), new Vector3(0.04f, 0.11f, 0.07f), new Vector3(-35f, 0f, 0f));

        var neck = Parts.Joint("Neck", body, new Vector3(0f, 0.06f, 0.09f));
        Parts.Shape("Neck", neck, PrimitiveMeshes.Capsule(0.04f, 0.14f), feathers, new Vector3(0f, 0.05f, 0f), Vector3.One, new Vector3(12f, 0f, 0f));
        var head = Parts.Joint("Head", neck, new Vector3(0f, 0.11f, 0.02f));
        Parts.Shape("Skull", head, Parts.Ball, feathers, new Vector3(0f, 0.01f, 0.01f), new Vector3(0.065f, 0.07f, 0.08f));
        // Each lobe sits 2 cm further back and 6 mm lower than the one before: heights 0.05, 0.044
        // and 0.038, following the curve of the skull.
        for (int i = 0; i < 3; i++)
            Parts.Shape($"Comb{i}", head, Parts.Ball, comb, new Vector3(0f, 0.05f - 0.006f * i, 0.03f - 0.02f * i), new Vector3(0.012f, 0.035f, 0.025f));
        Parts.Shape("Wattle", head, Parts.Ball, comb, new Vector3(0f, -0.03f, 0.045f), new Vector3(0.015f, 0.03f, 0.015f));
        // One radius is 0, which makes the cylinder a cone; turning it 95 degrees about X lays it
        // along the facing direction, 5 degrees past level.
        Parts.Shape("Beak", head, PrimitiveMeshes.Cylinder(0.014f, 0f, 0.04f), horn, new Vector3(0f, 0f, 0.06f), Vector3.One, new Vector3(95f, 0f, 0f));
        Parts.Shape("EyeL", head, Parts.Ball, CastMaterials.Hollow(), new Vector3(-0.03f, 0.015f, 0.02f), new Vector3(0.012f));
        Parts.Shape("EyeR", head, Parts.Ball, CastMaterials.Hollow(), new Vector3(0.03f, 0.015f, 0.02f), new Vector3(0.012f));

        // The step of 2 visits only -1 and 1, and side mirrors the X offsets, so the left parts
        // lie at negative X.
        for (int side = -1; side <= 1; side += 2)
        {
            // This suffix completes the joint names, such as "WingL", that the path constants
            // expect.
            string s = side < 0 ? "L" : "R";
            // The joint sits at the shoulder and the wing shape hangs below and behind it, so a
            // roll of the joint swings the whole wing.
            var wing = Parts.Joint("Wing" + s, body, new Vector3(side * 0.085f, 0.05f, 0.03f));
            Parts.Shape("Wing", wing, Parts.Ball, feathers, new Vector3(side * 0.01f, -0.03f, -0.05f), new Vector3(0.035f, 0.1f, 0.19f), new Vector3(-10f, 0f, 0f));
            var leg = Parts.Joint("Leg" + s, body, new Vector3(side * 0.045f, -0.06f, 0.01f));
            Parts.Shape("Thigh", leg, Parts.Ball, feathers, new Vector3(0f, -0.02f, 0f), new Vector3(0.06f, 0.07f, 0.07f));
            var shank = Parts.Joint("Shank" + s, leg, new Vector3(0f, -0.08f, 0f));
            Parts.Shape("Shank", shank, PrimitiveMeshes.Cylinder(0.008f, 0.009f, 0.1f), horn, new Vector3(0f, -0.05f, 0f));
            // Toes -1, 0 and 1 become Toe0 to Toe2; offset and yaw grow together, so they fan out
            // by 25 degrees to either side.
            for (int toe = -1; toe <= 1; toe++)
                Parts.Shape($"Toe{toe + 1}", shank, Parts.Box, horn, new Vector3(toe * 0.012f, -0.105f, 0.025f), new Vector3(0.008f, 0.006f, 0.05f), new Vector3(0f, toe * 25f, 0f));
        }
    }

    /// <summary>"walk" with the head bobbing, "idle1" jerky looks, "idle2" scratching and pecking, "has_gum" flapping in a panic, "eat" pecking at the machine's button.</summary>
    public static IEnumerable<AnimationClip> Clips()
    {
        const float step = 0.7f;
        // Neck and head pitch cancel out (-16 with 16, 14 with -14), so the head stays level while
        // the neck pumps. The body rises twice per cycle, once for each step. The right shank has
        // the left one's four poses shifted by two, half a cycle apart, in keeping with the
        // opposed legs; change both lists together.
        var walk = Clip.Create("walk", step, WrapMode.Loop)
            .Move(Body, CycleKeys.Of(step, BodyRest, BodyRest + new Vector3(0f, 0.012f, 0f), BodyRest, BodyRest + new Vector3(0f, 0.012f, 0f)))
            .Rotate(Body, CycleKeys.Swing(step, new(0f, 0f, -5f), new(0f, 0f, 5f)))
            .Rotate(Neck, CycleKeys.Of(step, new(-16f, 0f, 0f), new(14f, 0f, 0f), new(-16f, 0f, 0f), new(14f, 0f, 0f)))
            .Rotate(Head, CycleKeys.Of(step, new(16f, 0f, 0f), new(-14f, 0f, 0f), new(16f, 0f, 0f), new(-14f, 0f, 0f)))
            .Rotate(LegL, CycleKeys.Swing(step, new(-30f, 0f, 0f), new(24f, 0f, 0f)))
            .Rotate(LegR, CycleKeys.Opposite(step, new(-30f, 0f, 0f), new(24f, 0f, 0f)))
            .Rotate(ShankL, CycleKeys.Of(step, new(-10f, 0f, 0f), new(20f, 0f, 0f), new(-2f, 0f, 0f), new(0f, 0f, 0f)))
            .Rotate(ShankR, CycleKeys.Of(step, new(-2f, 0f, 0f), new(0f, 0f, 0f), new(-10f, 0f, 0f), new(20f, 0f, 0f)));
        // Both joints start at zero and are back there at 2.6 s of 3, so the loop closes on a
        // short rest without a jump.
        var look = Clip.Create("idle1", 3f, WrapMode.Loop)
            .Rotate(Neck, (0f, Vector3.Zero), (0.6f, new Vector3(-6f, 30f, 0f), KeyCurve.Step), (1.3f, new Vector3(4f, -24f, 6f), KeyCurve.Step), (2f, new Vector3(-10f, 8f, -10f), KeyCurve.Step), (2.6f, Vector3.Zero, KeyCurve.Step))
            .Rotate(Head, (0f, Vector3.Zero), (0.6f, new Vector3(0f, 20f, 14f), KeyCurve.Step), (1.3f, new Vector3(0f, -16f, -10f), KeyCurve.Step), (2f, new Vector3(10f, 0f, 0f), KeyCurve.Step), (2.6f, Vector3.Zero, KeyCurve.Step));
        // The body leans 18 degrees from 0.4 to 2.2 s while two things happen in turn: the neck
        // pecks twice, lowest at 0.9 and 1.3 s, then from 1.7 s the right leg makes two backward
        // strokes, at 2.05 and 2.4 s. All three joints return to zero at 2.6 s, the clip's length.
        var scratch = Clip.Create("idle2", 2.6f, WrapMode.Loop)
            .Rotate(Body, (0f, Vector3.Zero), (0.4f, new Vector3(18f, 0f, 0f), KeyCurve.Smooth), (2.2f, new Vector3(18f, 0f, 0f)), (2.6f, Vector3.Zero, KeyCurve.Smooth))
            .Rotate(Neck, (0f, Vector3.Zero), (0.5f, new Vector3(60f, 0f, 0f), Ease.OutQuad), (0.9f, new Vector3(80f, 0f, 0f), Ease.InQuad), (1.1f, new Vector3(55f, 0f, 0f)), (1.3f, new Vector3(82f, 0f, 0f), Ease.InQuad), (1.7f, new Vector3(50f, 0f, 0f)), (2.6f, Vector3.Zero, KeyCurve.Smooth))
            .Rotate(LegR, (0f, Vector3.Zero), (1.7f, Vector3.Zero), (1.9f, new Vector3(-30f, 0f, 0f)), (2.05f, new Vector3(40f, 0f, 0f), Ease.InQuad), (2.2f, new Vector3(-20f, 0f, 0f)), (2.4f, new Vector3(36f, 0f, 0f), Ease.InQuad), (2.6f, Vector3.Zero));
        const float flap = 0.5f;
        // The wings roll with opposite signs to mirror each other. Each loop holds two beats, the
        // second weaker (60 degrees instead of 70), which makes four beats a second and keeps the
        // panic uneven.
        var gum = Clip.Create("has_gum", flap, WrapMode.Loop)
            .Move(Body, CycleKeys.Swing(flap, BodyRest, BodyRest + new Vector3(0f, 0.04f, 0f)))
            .Rotate(WingL, CycleKeys.Of(flap, new(0f, 0f, -10f), new(0f, 0f, -70f), new(0f, 0f, -10f), new(0f, 0f, -60f)))
            .Rotate(WingR, CycleKeys.Of(flap, new(0f, 0f, 10f), new(0f, 0f, 70f), new(0f, 0f, 10f), new(0f, 0f, 60f)))
            .Rotate(Neck, CycleKeys.Of(flap, new(-10f, 26f, 0f), new(6f, -28f, 0f), new(-10f, 20f, 0f), new(4f, -24f, 0f)))
            .Rotate(Head, CycleKeys.Of(flap, new(0f, 0f, 30f), new(0f, 0f, -30f), new(0f, 0f, 24f), new(0f, 0f, -24f)));
        const float peck = 1f;
        // Body, neck and head all reach their lowest pitch at 0.45 s (22 + 70 + 20 degrees), and
        // the event is set to that same moment so the click falls on the hit. Move the keys and
        // the event together. The body starts and ends at 10 degrees, not zero, so she stays bent
        // over the button between pecks.
        var eat = Clip.Create("eat", peck, WrapMode.Loop)
            .Rotate(Body, (0f, new Vector3(10f, 0f, 0f)), (0.45f, new Vector3(22f, 0f, 0f), KeyCurve.Smooth), (peck, new Vector3(10f, 0f, 0f), KeyCurve.Smooth))
            .Rotate(Neck, (0f, Vector3.Zero), (0.3f, new Vector3(-14f, 0f, 0f), Ease.OutQuad), (0.45f, new Vector3(70f, 0f, 0f), Ease.InCubic), (0.62f, new Vector3(60f, 0f, 0f)), (peck, Vector3.Zero, Ease.InOutSine))
            .Rotate(Head, (0f, Vector3.Zero), (0.45f, new Vector3(20f, 0f, 0f), Ease.InCubic), (peck, Vector3.Zero, Ease.InOutSine))
            .Event(0.45f, "ChickenClickButton");
        // Clips are looked up by name, and CharacterModels asks for "idle1" as the default, so a
        // rename here has to be made there too.
        return [walk, look, scratch, gum, eat];
    }
}
