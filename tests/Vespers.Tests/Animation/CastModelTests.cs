/*
 * Builds the character models from the CharacterModels registry and checks their geometry and
 * their rigs. A test creates a stage object, has a model built beneath it, then reads either the
 * mesh extents through WorldBounds or the bone list of the CharacterRig. The extents are relative
 * to the model's parent, so a model must hang from a stage before it can be measured. The test
 * framework makes a new instance of the class for each case, so no case shares its GameHost with
 * another.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Content.Characters;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Tests.Animation;

/// <summary>The models hold together through every clip and carry the bones the rag-dolls will be built from.</summary>
[Collection("Host")]
public sealed class CastModelTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Models => [.. CharacterModels.All.Keys];

    /// <summary>
    /// The order carries meaning: a parent stands before its children, and the four leg bones come
    /// last so that the first seven make up the legless body.
    /// </summary>
    private static readonly string[] RagdollBones =
        ["pelvis", "spine", "head", "upperArmL", "lowerArmL", "upperArmR", "lowerArmR", "upperLegL", "lowerLegL", "upperLegR", "lowerLegR"];

    [Fact]
    public void The_registry_offers_the_whole_cast_by_name()
        => Assert.Equal(["chicken", "child", "child_ragdoll", "doll", "driver_nun", "nun", "rat"], CharacterModels.All.Keys.Order());

    [Theory]
    [MemberData(nameof(Models))]
    public void No_part_comes_loose_in_any_clip(string model)
    {
        var stage = new GameObject("stage").transform;
        stage.position = new Vector3(3f, 0f, -2f);
        var root = CharacterModels.All[model](stage);
        Assert.Same(stage, root.transform.parent);
        var rest = WorldBounds(root);
        // The largest side sets the allowance, so it grows with the model. At size 1 a pose may
        // reach 0.6 further sideways and upwards, but only 0.15 below the rest pose.
        float size = MathF.Max(rest.size.Y, MathF.Max(rest.size.X, rest.size.Z));
        var box = Bounds.FromMinMax(
            rest.min - new Vector3(0.6f * size, 0.15f * size, 0.6f * size),
            rest.max + new Vector3(0.6f * size, 0.6f * size, 0.6f * size));
        Assert.InRange(rest.min.Y, -0.02f, 0.02f);

        var animation = root.GetComponent<AnimationPlayer>();
        // A model without an animation component gets an empty list here and is held only to the
        // rest pose checks above.
        foreach (var state in animation?.states ?? [])
        {
            animation!.Play(state.name);
            for (int i = 0; i <= 12; i++)
            {
                // Thirteen evenly spaced poses include both ends of the clip. Sampling applies
                // each one directly, with no frames run.
                state.time = state.length * i / 12f;
                animation.Sample();
                var pose = WorldBounds(root);
                Assert.True(box.Contains(pose.min) && box.Contains(pose.max), $"{model} \"{state.name}\" at {state.time:0.00} s reaches {pose}, outside {box}");
            }
        }
    }

    [Theory]
    [InlineData("nun")]
    [InlineData("driver_nun")]
    [InlineData("child")]
    [InlineData("child_ragdoll")]
    public void People_list_their_rag_doll_bones_parents_first_with_capsules_that_fit_the_limbs(string model)
    {
        var rig = CharacterModels.All[model](new GameObject("stage").transform).GetComponent<CharacterRig>()!;

        Assert.Equal(RagdollBones, rig.bones.Select(b => b.name));
        Assert.NotNull(rig.neck);
        Assert.Same(rig.Bone("head")!.transform, rig.head);
        Assert.True(rig.head!.IsChildOf(rig.neck!));
        for (int i = 0; i < rig.bones.Count; i++)
        {
            var bone = rig.bones[i];
            Assert.InRange(bone.radius, 0.01f, 0.4f);
            // The height includes both round caps, so it cannot be less than the diameter; the
            // small margin absorbs float rounding.
            Assert.InRange(bone.height, 2f * bone.radius - 1E-4f, 1f);
            if (bone.parent == null)
                continue;
            // Only bones before this one are searched, so Single throws if the parent is missing,
            // listed later or listed twice.
            var parent = rig.bones.Take(i).Single(b => b.name == bone.parent);
            Assert.True(bone.transform.IsChildOf(parent.transform), $"{bone.name} does not hang from {parent.name}");
        }
    }

    [Fact]
    public void The_legless_rag_doll_has_no_legs_and_no_leg_bones()
    {
        var root = CharacterModels.ChildRagdoll(new GameObject("stage").transform, legs: false);

        Assert.Equal(RagdollBones.Take(7), root.GetComponent<CharacterRig>()!.bones.Select(b => b.name));
        Assert.Null(root.transform.Find("Hips/ThighL"));
        Assert.Null(root.transform.Find("Hips/ThighR"));
        Assert.True(WorldBounds(root).min.Y > 0.4f);
    }

    /// <summary>
    /// Encloses the transformed corners of each mesh's local box, so a rotated part may measure
    /// larger than its true surface. The root needs a parent, and at least one mesh renderer, or
    /// the final Value throws.
    /// </summary>
    private static Bounds WorldBounds(GameObject root)
    {
        Bounds? bounds = null;
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            var (min, max) = renderer.GetComponent<MeshFilter>()!.mesh!.Bounds();
            var matrix = renderer.transform.LocalToWorld;
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of the counter pick min or max per axis: corner 5 is binary 101,
                // which gives max X, min Y, max Z.
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var world = Vector3.Transform(local, matrix) - root.transform.parent!.position;
                if (bounds is { } b)
                {
                    // Bounds is a struct, so b is a copy and the grown box has to be stored back.
                    b.Encapsulate(world);
                    bounds = b;
                }
                else
                {
                    // The first corner starts the box at zero size, which keeps the origin out of
                    // it unless the model reaches there.
                    bounds = new Bounds(world, Vector3.Zero);
                }
            }
        }
        return bounds!.Value;
    }
}
