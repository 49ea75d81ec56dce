/*
 * Builds the nun's visible body by hanging primitive meshes on the joints of a finished skeleton.
 * Dress is the entry point and passes the joints and proportions to one private method per body
 * region. Shapes are placed in their joint's own space, so they follow when a clip turns that
 * joint. Lengths come from the proportions, while most widths are fixed numbers. Girth widens the
 * robe and torso but does not reach the head, arms or legs.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// Dresses a skeleton as a nun: a black habit whose robe widens to the floor, the white coif and wimple framing a
/// pale face with dark eye hollows, wide sleeves, long pale hands, a cord belt with a rosary, a brass cross.
/// </summary>
internal sealed class NunBody
{
    /// <summary>
    /// One instance that dresses several skeletons hands the same objects from these fields to each
    /// of them.
    /// </summary>
    private readonly Material habit = CastMaterials.Habit();
    private readonly Material linen = CastMaterials.Linen();
    private readonly Material skin = CastMaterials.NunSkin();
    private readonly Material hollow = CastMaterials.Hollow();
    private readonly Material ember = CastMaterials.Ember();
    private readonly Material leather = CastMaterials.Leather();

    /// <summary>The torso's half depth, which the driver nun's apron hangs in front of.</summary>
    public const float ChestDepth = 0.11f;

    /// <summary>
    /// Needs a skeleton built with its robe flag true, since the skirt, belt and rosary hang from
    /// that joint and it is null otherwise. The side values -1 and 1 match the signs the skeleton
    /// uses to place its left and right arms.
    /// </summary>
    public void Dress(HumanSkeleton s, float girth = 1f)
    {
        Robe(s.robe!, s.proportions.hipsHeight, girth);
        Torso(s, girth);
        Head(s.neck, s.head);
        Arm(s.armL, s.forearmL, s.handL, s.proportions, -1f);
        Arm(s.armR, s.forearmR, s.handR, s.proportions, 1f);
        Leg(s.thighL, s.shinL, s.footL, s.proportions);
        Leg(s.thighR, s.shinR, s.footR, s.proportions);
    }

    private void Robe(Transform robe, float hipsHeight, float girth)
    {
        // The robe joint sits at hip height, so the floor is hipsHeight below it; 0.015 keeps the
        // hem just clear. Hips at 0.95 give -0.935.
        float floor = -hipsHeight + 0.015f;
        // Radius and height pairs from hem to waist. The lower rows follow the hip height and the
        // top two are fixed. The heights keep rising only while floor + 0.2 is below floor * 0.55,
        // which needs hips higher than about 0.46.
        var bell = PrimitiveMeshes.Lathe("robe", [
            new(0.36f, floor),
            new(0.335f, floor + 0.2f),
            new(0.27f, floor * 0.55f),
            new(0.2f, floor * 0.15f),
            new(0.165f, 0.07f),
            new(0.13f, 0.1f),
        ], 16);
        Parts.Shape("Skirt", robe, bell, habit, Vector3.Zero, new Vector3(girth, 1f, 0.84f * girth));
        var cord = CastMaterials.Cord();
        // The skirt is roughly 0.17 in radius at this height, so 0.172 and the slightly deeper Z
        // scale keep the cord just outside the cloth.
        Parts.Shape("Belt", robe, PrimitiveMeshes.Cylinder(0.172f, 0.172f, 0.03f), cord, new Vector3(0f, 0.04f, 0f), new Vector3(girth, 1f, 0.86f * girth));
        var beads = CastMaterials.Beads();
        // Beads drop 0.045 and drift 0.006 outwards per step, the last at y -0.26. Girth shifts
        // only the starting X, so the string keeps its slant.
        for (int i = 0; i < 7; i++)
            Parts.Shape($"Bead{i}", robe, Parts.Ball, beads, new Vector3(-0.15f * girth - 0.006f * i, 0.01f - 0.045f * i, 0.07f), new Vector3(0.022f));
        var brass = CastMaterials.Brass();
        // Carries on the beads' line: at girth 1 it lies at x -0.195, y -0.33, about one and a
        // half steps past the last bead.
        var cross = Parts.Joint("RosaryCross", robe, new Vector3(-0.15f * girth - 0.045f, -0.33f, 0.075f));
        Parts.Shape("Upright", cross, Parts.Box, brass, Vector3.Zero, new Vector3(0.012f, 0.07f, 0.01f));
        Parts.Shape("Bar", cross, Parts.Box, brass, new Vector3(0f, 0.012f, 0f), new Vector3(0.045f, 0.012f, 0.01f));
    }

    private void Torso(HumanSkeleton s, float girth)
    {
        var p = s.proportions;
        Parts.Shape("Pelvis", s.hips, Parts.Ball, habit, new Vector3(0f, 0.02f, 0f), new Vector3(0.32f * girth, 0.2f, 0.24f * girth));
        // A mesh of height 1 stretched to the spine-to-chest distance plus 0.02, so it overlaps
        // its neighbours by 0.01 at both ends. Its 0.34 by 0.21 end matches the torso's lower end;
        // change the two together or a step shows at the seam.
        Parts.Shape("Waist", s.spine, PrimitiveMeshes.TaperedBox(new(0.3f, 0.2f), new(0.34f, 0.21f), 1f), habit, new Vector3(0f, p.chest / 2f, 0f), new Vector3(girth, p.chest + 0.02f, girth));
        float torso = p.shoulderHeight + 0.05f;
        // Spans from 0.02 below the chest joint to 0.03 above shoulder height. Girth also scales
        // the depth, so at 1.2 the upper front lies at 0.132 and not at ChestDepth.
        Parts.Shape("Torso", s.chest, PrimitiveMeshes.TaperedBox(new(0.34f, 0.21f), new(0.38f, 2f * ChestDepth), 1f), habit, new Vector3(0f, torso / 2f - 0.02f, 0f), new Vector3(girth, torso, girth));
        Parts.Shape("Drape", s.chest, PrimitiveMeshes.TaperedBox(new(0.44f, 0.08f), new(0.28f, 0.12f), 0.44f), habit, new Vector3(0f, p.shoulderHeight - 0.12f, -0.125f), new Vector3(girth, 1f, 1f), new Vector3(-4f, 0f, 0f));
        Parts.Shape("Wimple", s.chest, PrimitiveMeshes.Cylinder(0.165f, 0.07f, 0.2f), linen, new Vector3(0f, p.shoulderHeight + 0.02f, 0.012f), new Vector3(girth, 1f, 0.78f));
        var brass = CastMaterials.Brass();
        var cross = Parts.Joint("Cross", s.chest, new Vector3(0f, p.shoulderHeight - 0.04f, 0.125f));
        Parts.Shape("Upright", cross, Parts.Box, brass, Vector3.Zero, new Vector3(0.018f, 0.1f, 0.012f));
        Parts.Shape("Bar", cross, Parts.Box, brass, new Vector3(0f, 0.02f, 0f), new Vector3(0.062f, 0.018f, 0.012f));
    }

    private void Head(Transform neck, Transform head)
    {
        Parts.Shape("Throat", neck, PrimitiveMeshes.Cylinder(0.06f, 0.055f, 0.12f), linen, new Vector3(0f, 0.04f, 0f));
        Parts.Shape("Coif", head, Parts.Ball, linen, new Vector3(0f, 0.08f, -0.005f), new Vector3(0.21f, 0.25f, 0.22f));
        // Narrower than the coif and centred 0.055 further forward, which leaves linen showing
        // round the face.
        Parts.Shape("Face", head, Parts.Ball, skin, new Vector3(0f, 0.07f, 0.05f), new Vector3(0.15f, 0.19f, 0.14f));
        Parts.Shape("Nose", head, Parts.Ball, skin, new Vector3(0f, 0.068f, 0.114f), new Vector3(0.016f, 0.036f, 0.022f));
        Parts.Shape("Mouth", head, Parts.Ball, hollow, new Vector3(0f, 0.02f, 0.104f), new Vector3(0.05f, 0.011f, 0.014f));
        var bruise = CastMaterials.Bruise();
        // Runs for -1 and 1 only. Multiplying X and the roll by side mirrors the eyes, and the
        // centres step forward from socket to hollow to ember so the smaller shapes are not
        // buried.
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            Parts.Shape("Socket" + s, head, Parts.Ball, bruise, new Vector3(side * 0.034f, 0.098f, 0.098f), new Vector3(0.058f, 0.056f, 0.026f), new Vector3(0f, 0f, side * -12f));
            Parts.Shape("EyeHollow" + s, head, Parts.Ball, hollow, new Vector3(side * 0.033f, 0.096f, 0.104f), new Vector3(0.044f, 0.046f, 0.022f), new Vector3(0f, 0f, side * -10f));
            Parts.Shape("Eye" + s, head, Parts.Ball, ember, new Vector3(side * 0.031f, 0.092f, 0.114f), new Vector3(0.006f));
        }
        Parts.Shape("Crown", head, Parts.Ball, habit, new Vector3(0f, 0.15f, -0.05f), new Vector3(0.235f, 0.2f, 0.25f));
        Parts.Shape("Veil", head, PrimitiveMeshes.TaperedBox(new(0.3f, 0.12f), new(0.22f, 0.15f), 0.3f, new Vector2(0f, 0.02f)), habit, new Vector3(0f, -0.03f, -0.08f), Vector3.One, new Vector3(-5f, 0f, 0f));
    }

    private void Arm(Transform arm, Transform forearm, Transform hand, HumanProportions p, float side)
    {
        Parts.Shape("Shoulder", arm, Parts.Ball, habit, new Vector3(-side * 0.015f, -0.01f, 0f), new Vector3(0.12f, 0.11f, 0.12f));
        Parts.Shape("Sleeve", arm, PrimitiveMeshes.Cylinder(0.066f, 0.056f, p.upperArm), habit, new Vector3(0f, -p.upperArm / 2f, 0f));
        // Ends 0.02 short of the wrist; the lining reaches 0.005 beyond it, so a thin linen edge
        // shows.
        Parts.Shape("Cuff", forearm, PrimitiveMeshes.Cylinder(0.098f, 0.062f, p.forearm - 0.02f), habit, new Vector3(0f, -p.forearm / 2f + 0.01f, 0f));
        Parts.Shape("Lining", forearm, PrimitiveMeshes.Cylinder(0.05f, 0.05f, 0.03f), linen, new Vector3(0f, -p.forearm + 0.03f, 0f));
        Hand(hand, side);
    }

    /// <summary>
    /// The palm is broad along Z, so the fingers are spread front to back and the thumb sits on the
    /// forward side. Side mirrors only the small X offsets and the roll.
    /// </summary>
    private void Hand(Transform hand, float side)
    {
        Parts.Shape("Wrist", hand, PrimitiveMeshes.Capsule(0.026f, 0.08f), skin, Vector3.Zero);
        Parts.Shape("Palm", hand, PrimitiveMeshes.TaperedBox(new(0.026f, 0.072f), new(0.03f, 0.062f), 0.09f), skin, new Vector3(0f, -0.05f, 0f));
        var finger = PrimitiveMeshes.Capsule(0.0085f, 0.1f);
        // The distance from 1.5 sets the finger heights: -0.126, -0.132, -0.132, -0.126, so the
        // middle two hang lowest.
        for (int i = 0; i < 4; i++)
            Parts.Shape($"Finger{i}", hand, finger, skin, new Vector3(side * 0.002f, -0.135f + 0.006f * MathF.Abs(i - 1.5f), -0.026f + 0.0175f * i), Vector3.One, new Vector3(-8f + 3f * i, 0f, side * 4f));
        Parts.Shape("Thumb", hand, PrimitiveMeshes.Capsule(0.01f, 0.07f), skin, new Vector3(-side * 0.01f, -0.06f, 0.04f), Vector3.One, new Vector3(-35f, 0f, 0f));
    }

    /// <summary>
    /// Takes no side because the shapes are symmetrical. The capsules are longer than their bones,
    /// which keeps the knee covered as it bends.
    /// </summary>
    private void Leg(Transform thigh, Transform shin, Transform foot, HumanProportions p)
    {
        Parts.Shape("Stocking", thigh, PrimitiveMeshes.Capsule(0.062f, p.thigh + 0.06f), habit, new Vector3(0f, -p.thigh / 2f, 0f));
        Parts.Shape("Stocking", shin, PrimitiveMeshes.Capsule(0.05f, p.shin + 0.05f), habit, new Vector3(0f, -p.shin / 2f, 0f));
        Parts.Shape("Shoe", foot, PrimitiveMeshes.TaperedBox(new(0.085f, 0.25f), new(0.07f, 0.15f), 0.08f, new Vector2(0f, -0.03f)), leather, new Vector3(0f, -0.04f, 0.05f));
    }
}
