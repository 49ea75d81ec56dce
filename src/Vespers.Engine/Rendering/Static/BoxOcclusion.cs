namespace Vespers.Engine.Rendering;

/// <summary>
/// Whether a solid axis-aligned box hides a whole other box from an eye: the target must lie entirely beyond
/// the occluder along one axis, and every ray from the eye to a corner of the target must cross the occluder's
/// near face. The target's corners then span the shadow's cone and the test cannot hide anything that shows.
/// </summary>
public static class BoxOcclusion
{
    public static bool Hides(Bounds occluder, Vector3 eye, Bounds target)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (HidesAlong(axis, occluder, eye, target))
                return true;
        }
        return false;
    }

    private static bool HidesAlong(int axis, Bounds occluder, Vector3 eye, Bounds target)
    {
        float e = eye[axis];
        float nearFace;
        if (e < occluder.min[axis] && target.min[axis] >= occluder.max[axis])
            nearFace = occluder.min[axis];
        else if (e > occluder.max[axis] && target.max[axis] <= occluder.min[axis])
            nearFace = occluder.max[axis];
        else
            return false;
        int u = (axis + 1) % 3, v = (axis + 2) % 3;
        var min = target.min;
        var max = target.max;
        for (int corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            float t = (nearFace - e) / (p[axis] - e);
            float pu = eye[u] + (p[u] - eye[u]) * t;
            float pv = eye[v] + (p[v] - eye[v]) * t;
            if (pu < occluder.min[u] || pu > occluder.max[u] || pv < occluder.min[v] || pv > occluder.max[v])
                return false;
        }
        return true;
    }
}
