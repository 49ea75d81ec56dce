namespace Vespers.Game.Content.Characters;

/// <summary>The eleven rag-doll bones of a person, with capsules sized from its proportions.</summary>
internal static class HumanRagdoll
{
    /// <param name="rig">Where the bones are listed.</param>
    /// <param name="s">The skeleton.</param>
    /// <param name="girth">The radius of the torso; the limbs take fractions of it.</param>
    /// <param name="legs">False for a body without legs.</param>
    public static void Fill(CharacterRig rig, HumanSkeleton s, float girth, bool legs = true)
    {
        var p = s.proportions;
        rig.neck = s.neck;
        rig.head = s.head;
        rig.Add(new RigBone("pelvis", s.hips, new Vector3(0f, -p.hipDrop, 0f), Vector3.UnitX, girth * 0.9f, 2f * (p.hipWidth + girth * 0.9f), null));
        float torso = p.chest + p.shoulderHeight;
        rig.Add(new RigBone("spine", s.spine, new Vector3(0f, torso / 2f, 0f), Vector3.UnitY, girth, torso + girth, "pelvis"));
        float skull = p.head * 1.1f + 0.08f;
        rig.Add(new RigBone("head", s.head, new Vector3(0f, skull / 2f, 0.02f), Vector3.UnitY, skull * 0.55f, skull * 1.25f, "spine"));
        Limb(rig, "upperArmL", s.armL, p.upperArm, girth * 0.36f, "spine");
        Limb(rig, "lowerArmL", s.forearmL, p.forearm, girth * 0.3f, "upperArmL");
        Limb(rig, "upperArmR", s.armR, p.upperArm, girth * 0.36f, "spine");
        Limb(rig, "lowerArmR", s.forearmR, p.forearm, girth * 0.3f, "upperArmR");
        if (!legs)
            return;
        Limb(rig, "upperLegL", s.thighL, p.thigh, girth * 0.45f, "pelvis");
        Limb(rig, "lowerLegL", s.shinL, p.shin, girth * 0.38f, "upperLegL");
        Limb(rig, "upperLegR", s.thighR, p.thigh, girth * 0.45f, "pelvis");
        Limb(rig, "lowerLegR", s.shinR, p.shin, girth * 0.38f, "upperLegR");

        static void Limb(CharacterRig rig, string name, Transform joint, float length, float radius, string parent)
            => rig.Add(new RigBone(name, joint, new Vector3(0f, -length / 2f, 0f), -Vector3.UnitY, radius, length, parent));
    }
}
