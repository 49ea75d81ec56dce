/*
 * Hangs primitive shapes on the joints of a skeleton that already exists, taking lengths from its
 * proportions and colours from the outfit. Dress does the trunk itself, then calls one helper for
 * the head and one per arm and leg. Each shape belongs to the joint it must follow, so posing the
 * skeleton or removing a limb's joint takes the clothing along. Shapes run past the joints on
 * purpose, to keep bends closed.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>Dresses a child's skeleton: a large pale head with dark, tired eyes, a jumper, shorts, socks and shoes.</summary>
internal sealed class ChildBody(ChildOutfit outfit)
{
    /// <summary>
    /// One material per surface for the whole body, shared by all the parts that wear it.
    /// </summary>
    private readonly Material skin = CastMaterials.ChildSkin();
    private readonly Material top = CastMaterials.Wool(outfit.top);
    private readonly Material bottom = CastMaterials.Wool(outfit.bottom);
    private readonly Material socks = CastMaterials.Wool(outfit.socks);
    private readonly Material hair = CastMaterials.Hair(outfit.hair);
    private readonly Material shoe = CastMaterials.Leather();

    public void Dress(HumanSkeleton s)
    {
        var p = s.proportions;
        // Attached to the hips, so the shorts remain when ChildRagdoll removes the thighs.
        Parts.Shape("Shorts", s.hips, PrimitiveMeshes.TaperedBox(new(0.2f, 0.14f), new(0.19f, 0.13f), 0.14f), bottom, new Vector3(0f, -0.02f, 0f));
        // The mesh is 1 high, so the Y scale is its real height. Centred on half the chest height
        // with 2 cm extra, it overlaps by 1 cm at each end.
        Parts.Shape("Belly", s.spine, PrimitiveMeshes.TaperedBox(new(0.19f, 0.13f), new(0.2f, 0.13f), 1f), top, new Vector3(0f, p.chest / 2f, 0f), new Vector3(1f, p.chest + 0.02f, 1f));
        // Runs from 2 cm below the chest joint to 2 cm above the shoulders. With a shoulder height
        // of 0.2, torso is 0.24 and the centre 0.1, giving -0.02 to 0.22, just where the collar
        // sits.
        float torso = p.shoulderHeight + 0.04f;
        Parts.Shape("Jumper", s.chest, PrimitiveMeshes.TaperedBox(new(0.2f, 0.13f), new(0.24f, 0.13f), 1f), top, new Vector3(0f, torso / 2f - 0.02f, 0f), new Vector3(1f, torso, 1f));
        Parts.Shape("Collar", s.chest, PrimitiveMeshes.Cylinder(0.06f, 0.05f, 0.03f), CastMaterials.Linen(), new Vector3(0f, p.shoulderHeight + 0.02f, 0.005f));
        Parts.Shape("Neck", s.neck, PrimitiveMeshes.Cylinder(0.035f, 0.033f, 0.08f), skin, new Vector3(0f, 0.02f, 0f));
        Head(s.head);
        Arm(s.armL, s.forearmL, s.handL, p);
        Arm(s.armR, s.forearmR, s.handR, p);
        Leg(s.thighL, s.shinL, s.footL, p);
        Leg(s.thighR, s.shinR, s.footR, p);
    }

    private void Head(Transform head)
    {
        Parts.Shape("Skull", head, Parts.Ball, skin, new Vector3(0f, 0.095f, 0.01f), new Vector3(0.21f, 0.23f, 0.22f));
        // About as large as the skull but 3.5 cm higher and 2.5 cm further back, so it covers
        // crown and nape and leaves the face bare.
        Parts.Shape("Hair", head, Parts.Ball, hair, new Vector3(0f, 0.13f, -0.015f), new Vector3(0.22f, 0.2f, 0.22f));
        Parts.Shape("Fringe", head, Parts.Ball, hair, new Vector3(0f, 0.18f, 0.06f), new Vector3(0.19f, 0.065f, 0.1f), new Vector3(12f, 0f, 0f));
        var hollow = CastMaterials.Hollow();
        var shadow = CastMaterials.Bruise();
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            // The shadow reaches forward to 0.11 and the eye to 0.114, so the eye shows in front
            // of its dark ring.
            Parts.Shape("Shadow" + s, head, Parts.Ball, shadow, new Vector3(side * 0.038f, 0.1f, 0.1f), new Vector3(0.042f, 0.034f, 0.02f));
            Parts.Shape("Eye" + s, head, Parts.Ball, hollow, new Vector3(side * 0.037f, 0.102f, 0.106f), new Vector3(0.026f, 0.024f, 0.016f));
            Parts.Shape("Ear" + s, head, Parts.Ball, skin, new Vector3(side * 0.104f, 0.09f, 0.01f), new Vector3(0.02f, 0.045f, 0.03f));
        }
        Parts.Shape("Mouth", head, Parts.Ball, hollow, new Vector3(0f, 0.036f, 0.105f), new Vector3(0.028f, 0.006f, 0.01f));
    }

    private void Arm(Transform arm, Transform forearm, Transform hand, HumanProportions p)
    {
        // Limbs hang down their joint's negative Y. The extra length is split between both ends,
        // so upper and lower sleeve overlap at the elbow.
        Parts.Shape("Sleeve", arm, PrimitiveMeshes.Capsule(0.034f, p.upperArm + 0.06f), top, new Vector3(0f, -p.upperArm / 2f, 0f));
        Parts.Shape("Sleeve", forearm, PrimitiveMeshes.Capsule(0.03f, p.forearm + 0.04f), top, new Vector3(0f, -p.forearm / 2f, 0f));
        Parts.Shape("Hand", hand, Parts.Ball, skin, new Vector3(0f, -0.035f, 0f), new Vector3(0.035f, 0.07f, 0.05f));
    }

    private void Leg(Transform thigh, Transform shin, Transform foot, HumanProportions p)
    {
        // Wider than the thigh inside it (radius 0.045 against 0.036) and attached to the thigh,
        // so the trouser leg swings with each step.
        Parts.Shape("Hem", thigh, PrimitiveMeshes.Capsule(0.045f, 0.13f), bottom, new Vector3(0f, -0.04f, 0f));
        Parts.Shape("Thigh", thigh, PrimitiveMeshes.Capsule(0.036f, p.thigh + 0.04f), skin, new Vector3(0f, -p.thigh / 2f, 0f));
        // For a shin of 0.2 the sock is 0.23 long around -0.11: it ends 5 mm above the knee joint
        // and 2.5 cm below the ankle, inside the shoe.
        Parts.Shape("Sock", shin, PrimitiveMeshes.Capsule(0.033f, p.shin + 0.03f), socks, new Vector3(0f, -p.shin / 2f - 0.01f, 0f));
        // Slightly wider than the sock (0.068 against 0.066), so bare skin closes the gap when the
        // knee bends.
        Parts.Shape("Knee", shin, Parts.Ball, skin, Vector3.Zero, new Vector3(0.068f));
        Parts.Shape("Shoe", foot, PrimitiveMeshes.TaperedBox(new(0.07f, 0.16f), new(0.06f, 0.1f), 0.05f, new Vector2(0f, -0.02f)), shoe, new Vector3(0f, -0.02f, 0.035f));
    }
}
