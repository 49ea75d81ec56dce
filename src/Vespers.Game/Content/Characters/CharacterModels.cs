using Vespers.Engine.Animation;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// The cast, built from primitive parts: each factory makes the model under <c>parent</c> (its feet at the parent's
/// origin, facing its +Z) and returns the root, with its clips on an <see cref="AnimationPlayer"/> and its bones on a
/// <see cref="CharacterRig"/>. Data only: the behaviours that drive them are added by the scenes.
/// </summary>
public static class CharacterModels
{
    /// <summary>Every model by the name the model viewer knows it by.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Transform, GameObject>> All = new Dictionary<string, Func<Transform, GameObject>>
    {
        ["nun"] = Nun,
        ["driver_nun"] = DriverNun,
        ["child_ragdoll"] = parent => ChildRagdoll(parent),
        ["doll"] = Doll,
        ["rat"] = Rat,
        ["chicken"] = Chicken,
        ["child"] = Child,
    };

    /// <summary>The rat's idle clips, one drawn at random each time it stops.</summary>
    public static readonly IReadOnlyList<string> RatIdleClips = ["idle1", "idle2"];

    public const string RatRunClip = "run";

    public const string RatTrappedClip = "trapped";

    public static GameObject Nun(Transform parent)
    {
        var root = Root("Nun", parent);
        var skeleton = new HumanSkeleton(root.transform, HumanProportions.Nun, robe: true);
        new NunBody().Dress(skeleton);
        HumanRagdoll.Fill(root.AddComponent<CharacterRig>(), skeleton, 0.16f);
        Animate(root, NunClips.All(skeleton), "idle1");
        return root;
    }

    /// <summary>The driver nun; her "Basket" and "Bundle" under the chest start hidden.</summary>
    public static GameObject DriverNun(Transform parent)
    {
        var root = Root("DriverNun", parent);
        var skeleton = new HumanSkeleton(root.transform, HumanProportions.DriverNun, robe: true);
        DriverNunBody.Dress(skeleton);
        HumanRagdoll.Fill(root.AddComponent<CharacterRig>(), skeleton, 0.16f * DriverNunBody.Girth);
        Animate(root, DriverNunClips.All(skeleton), "idle1");
        return root;
    }

    /// <summary>The runaway's own body for the rag-doll that falls when caught: joints and bones, no clips.</summary>
    /// <param name="parent">Where the body is made.</param>
    /// <param name="legs">False for the body without legs.</param>
    public static GameObject ChildRagdoll(Transform parent, bool legs = true)
    {
        var root = Root("ChildRagdoll", parent);
        var skeleton = new HumanSkeleton(root.transform, HumanProportions.Child, robe: false);
        new ChildBody(ChildOutfit.Runaway).Dress(skeleton);
        if (!legs)
        {
            Object.DestroyImmediate(skeleton.thighL.gameObject);
            Object.DestroyImmediate(skeleton.thighR.gameObject);
        }
        HumanRagdoll.Fill(root.AddComponent<CharacterRig>(), skeleton, 0.09f, legs);
        return root;
    }

    /// <summary>The child in the school uniform who wanders the corridors.</summary>
    public static GameObject Child(Transform parent)
    {
        var root = Root("Child", parent);
        var skeleton = new HumanSkeleton(root.transform, HumanProportions.Child, robe: false);
        new ChildBody(ChildOutfit.School).Dress(skeleton);
        HumanRagdoll.Fill(root.AddComponent<CharacterRig>(), skeleton, 0.09f);
        Animate(root, ChildClips.All(skeleton), "idle");
        return root;
    }

    /// <summary>The explosive doll the player drives; its "walk" is slowed and sped through its normalised speed.</summary>
    public static GameObject Doll(Transform parent) => Simple("Doll", parent, DollModel.Build, DollModel.Clips(), "walk");

    public static GameObject Rat(Transform parent) => Simple("Rat", parent, RatModel.Build, RatModel.Clips(), RatIdleClips[0]);

    public static GameObject Chicken(Transform parent) => Simple("Chicken", parent, ChickenModel.Build, ChickenModel.Clips(), "idle1");

    private static GameObject Simple(string name, Transform parent, Action<Transform> build, IEnumerable<AnimationClip> clips, string defaultClip)
    {
        var root = Root(name, parent);
        build(root.transform);
        Animate(root, clips, defaultClip);
        return root;
    }

    private static GameObject Root(string name, Transform parent) => new(name, parent);

    private static void Animate(GameObject root, IEnumerable<AnimationClip> clips, string defaultClip)
    {
        var animation = root.AddComponent<AnimationPlayer>();
        foreach (var clip in clips)
            animation.AddClip(clip);
        animation.clip = animation.GetClip(defaultClip);
    }
}
