namespace Vespers.Engine.Animation;

/// <summary>Where clips built in code start: <c>Clip.Create("walk", 1.1f, WrapMode.Loop).Rotate(...)</c>.</summary>
public static class Clip
{
    public static AnimationClip Create(string name, float length, WrapMode wrapMode = WrapMode.Once) => new(name, length, wrapMode);
}
