namespace Vespers.Engine.Animation;

/// <summary>
/// One animated property of one part, and the weighted blend of what the playing clips give it this frame.
/// Where the weights add up to less than 1, the rest is the part's current pose, so a part that a fading-in
/// clip does not drive keeps where it was.
/// </summary>
internal struct PoseChannel
{
    public Transform target;
    public TrackProperty property;

    /// <summary>For float channels: the component written, and the track that knows how.</summary>
    public Component? component;
    public AnimationTrack? writer;

    public Vector3 vector;
    public Quaternion rotation;
    public float scalar;
    public float weight;

    public void AddVector(Vector3 value, float w)
    {
        weight += w;
        vector = weight == w ? value : Vector3.Lerp(vector, value, w / weight);
    }

    public void AddRotation(Quaternion value, float w)
    {
        weight += w;
        rotation = weight == w ? value : Quaternion.Slerp(rotation, value, w / weight);
    }

    public void AddScalar(float value, float w)
    {
        weight += w;
        scalar = weight == w ? value : scalar + (value - scalar) * (w / weight);
    }

    /// <summary>Writes the blend to the part; a float channel takes the blend of the clips alone.</summary>
    public readonly void Apply()
    {
        float k = MathF.Min(weight, 1f);
        switch (property)
        {
            case TrackProperty.LocalPosition:
                target.localPosition = k >= 1f ? vector : Vector3.Lerp(target.localPosition, vector, k);
                break;
            case TrackProperty.LocalRotation:
                target.localRotation = k >= 1f ? rotation : Quaternion.Slerp(target.localRotation, rotation, k);
                break;
            case TrackProperty.LocalScale:
                target.localScale = k >= 1f ? vector : Vector3.Lerp(target.localScale, vector, k);
                break;
            case TrackProperty.Float:
                writer!.Write(component!, scalar);
                break;
        }
    }
}
