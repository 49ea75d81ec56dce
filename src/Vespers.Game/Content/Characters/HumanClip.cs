using Vespers.Engine.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>
/// Builds a clip for a person from whole-body poses at chosen times. Every joint gets a track, so a clip sets the
/// whole body and cross-fades never leave a limb behind from the clip before. Poses meet along smooth curves
/// unless a pose says otherwise.
/// </summary>
internal sealed class HumanClip
{
    private readonly AnimationClip clip;
    private readonly HumanSkeleton skeleton;
    private readonly List<(float time, HumanPose pose, KeyCurve curve)> frames = [];

    private HumanClip(AnimationClip clip, HumanSkeleton skeleton)
    {
        this.clip = clip;
        this.skeleton = skeleton;
    }

    public static HumanClip Create(HumanSkeleton skeleton, string name, float length, WrapMode wrapMode = WrapMode.Once)
        => new(Clip.Create(name, length, wrapMode), skeleton);

    public HumanClip At(float time, HumanPose pose) => At(time, pose, KeyCurve.Smooth);

    public HumanClip At(float time, HumanPose pose, KeyCurve curve)
    {
        frames.Add((time, pose, curve));
        return this;
    }

    /// <summary>Poses spread evenly over the clip, returning to the first at the end, for a seamless loop.</summary>
    public HumanClip Cycle(params HumanPose[] poses)
    {
        for (int i = 0; i <= poses.Length; i++)
            At(clip.length * i / poses.Length, poses[i % poses.Length]);
        return this;
    }

    public HumanClip Event(float time, string functionName)
    {
        clip.Event(time, functionName);
        return this;
    }

    public AnimationClip Build()
    {
        var restHips = new Vector3(0f, skeleton.proportions.hipsHeight, 0f);
        Move(HumanBones.Hips, p => restHips + p.hipsShift);
        Turn(HumanBones.Hips, p => p.hips);
        Turn(HumanBones.Spine, p => p.spine);
        Turn(HumanBones.Chest, p => p.chest);
        Turn(HumanBones.Neck, p => p.neck);
        Turn(HumanBones.Head, p => p.head);
        Turn(HumanBones.ArmL, p => p.armL);
        Turn(HumanBones.ForearmL, p => p.forearmL);
        Turn(HumanBones.HandL, p => p.handL);
        Turn(HumanBones.ArmR, p => p.armR);
        Turn(HumanBones.ForearmR, p => p.forearmR);
        Turn(HumanBones.HandR, p => p.handR);
        Turn(HumanBones.ThighL, p => p.thighL);
        Turn(HumanBones.ShinL, p => p.shinL);
        Turn(HumanBones.FootL, p => p.footL);
        Turn(HumanBones.ThighR, p => p.thighR);
        Turn(HumanBones.ShinR, p => p.shinR);
        Turn(HumanBones.FootR, p => p.footR);
        if (skeleton.robe != null)
        {
            Turn(HumanBones.Robe, p => p.robe);
            Resize(HumanBones.Robe, p => p.robeScale);
        }
        return clip;
    }

    private void Move(string path, Func<HumanPose, Vector3> value) => clip.Move(path, Keys(value));

    private void Turn(string path, Func<HumanPose, Vector3> value) => clip.Rotate(path, Keys(value));

    private void Resize(string path, Func<HumanPose, Vector3> value) => clip.Scale(path, Keys(value));

    /// <summary>One key per pose, or a single key when the joint holds still through the clip.</summary>
    private Key<Vector3>[] Keys(Func<HumanPose, Vector3> value)
    {
        var first = value(frames[0].pose);
        if (frames.TrueForAll(f => value(f.pose) == first))
            return [new Key<Vector3>(0f, first)];
        return [.. frames.Select(f => new Key<Vector3>(f.time, value(f.pose), f.curve))];
    }
}
