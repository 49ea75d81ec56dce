using Vespers.Game.Content.Characters;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>The nun's model walking a loop with her walk clip, for the frame benchmark.</summary>
public static class NunStandIn
{
    public static void Build(string name, Vector3[] loop)
    {
        var root = new GameObject(name);
        var model = CharacterModels.Nun(root.transform);
        model.GetComponent<AnimationPlayer>()?.Play("walk");
        var walker = root.AddComponent<NunWalker>();
        walker.loop = loop;
    }
}
