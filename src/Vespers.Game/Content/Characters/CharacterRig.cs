namespace Vespers.Game.Content.Characters;

/// <summary>
/// What a character's behaviours need to know of its model: the rag-doll bones with suggested capsules, and the
/// neck and head a head-look turns. Set by the model's factory; it holds no rule.
/// </summary>
public sealed class CharacterRig : Component
{
    private readonly List<RigBone> boneList = [];

    /// <summary>The rag-doll bones, the pelvis first and every bone after its parent.</summary>
    public IReadOnlyList<RigBone> bones => boneList;

    public Transform? neck { get; internal set; }

    public Transform? head { get; internal set; }

    public RigBone? Bone(string name) => boneList.Find(b => b.name == name);

    internal void Add(RigBone bone) => boneList.Add(bone);
}
