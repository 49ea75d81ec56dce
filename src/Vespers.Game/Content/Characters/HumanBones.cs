/*
 * Gives HumanClip the joint paths for its tracks, which must match the names and nesting of the
 * skeleton's joints.
 */
namespace Vespers.Game.Content.Characters;

/// <summary>The paths of a person's joints from the model's root, as clips address them.</summary>
internal static class HumanBones
{
    /// <summary>
    /// Arm, shin and head paths grow from their parent's constant, but Robe, Spine, Chest and both
    /// thighs spell out "Hips" themselves, so renaming that joint means editing each of them.
    /// </summary>
    public const string Hips = "Hips";
    public const string Robe = "Hips/Robe";
    public const string Spine = "Hips/Spine";
    public const string Chest = "Hips/Spine/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string ArmL = Chest + "/ArmL";
    public const string ForearmL = ArmL + "/ForearmL";
    public const string HandL = ForearmL + "/HandL";
    public const string ArmR = Chest + "/ArmR";
    public const string ForearmR = ArmR + "/ForearmR";
    public const string HandR = ForearmR + "/HandR";
    public const string ThighL = "Hips/ThighL";
    public const string ShinL = ThighL + "/ShinL";
    public const string FootL = ShinL + "/FootL";
    public const string ThighR = "Hips/ThighR";
    public const string ShinR = ThighR + "/ShinR";
    public const string FootR = ShinR + "/FootR";
}
