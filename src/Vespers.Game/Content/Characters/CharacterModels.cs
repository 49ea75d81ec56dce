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
    };

    public static GameObject Nun(Transform parent)
    {
        var root = Root("Nun", parent);
        var skeleton = new HumanSkeleton(root.transform, HumanProportions.Nun, robe: true);
        new NunBody().Dress(skeleton);
        HumanRagdoll.Fill(root.AddComponent<CharacterRig>(), skeleton, 0.16f);
        Animate(root, NunClips.All(skeleton), "idle1");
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
