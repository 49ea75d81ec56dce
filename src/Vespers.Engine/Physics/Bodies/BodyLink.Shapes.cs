/*
 * Builds the body's compound shape around its centre of mass and detects when a child collider has
 * moved. FollowTransform calls ChildMoved and, once shapesDirty is set, RebuildShapes. The rebuild
 * takes two passes: the first measures each solid collider in the rigidbody's unscaled frame, the
 * second places it relative to the common centre, which is known only after the first. The
 * bodyRelative matrix stored per collider is what ChildMoved later compares against.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vespers.Engine;

/// <summary>The compound shape: built from the solid colliders, and rebuilt when one of them moves on the body.</summary>
internal sealed partial class BodyLink
{
    /// <summary>Rebuilds the compound shape from the solid colliders, centred on their common centre of mass.</summary>
    public void RebuildShapes()
    {
        shapesDirty = false;
        if (resting)
            Wake();
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        shapes.Clear();
        var t = rigidbody.transform;
        var framePosition = t.position;
        var frameRotation = t.rotation;
        var inverse = Quaternion.Conjugate(frameRotation);
        var frameInverse = Matrix4x4.Invert(Frame(t), out var fi) ? fi : Matrix4x4.Identity;

        var parts = new List<(Collider collider, RigidBodyShape shape, Vector3 offset, Quaternion turn)>();
        var weighted = Vector3.Zero;
        float total = 0f;
        foreach (var c in colliders)
        {
            c.RefreshGeometry();
            // Recorded for triggers too, before they are skipped, since ChildMoved checks them as
            // well.
            c.bodyRelative = c.transform.LocalToWorld * frameInverse;
            c.bodyShape = null;
            if (c.isTrigger)
                continue;
            var g = c.geometry;
            bool byFrame = ShapeFactory.IsPlacedByFrame(g);
            var primitive = ShapeFactory.Primitive(g, framePosition, frameRotation);
            var offset = byFrame ? Vector3.Transform(g.center - framePosition, inverse) : Vector3.Zero;
            var turn = byFrame ? inverse * g.rotation : Quaternion.Identity;
            // A throwaway wrapper, used only to read the part's mass and its centre in the
            // rigidbody's frame.
            new TransformedShape(primitive, offset, JMatrix.CreateFromQuaternion(turn)).CalculateMassInertia(out _, out var com, out float m);
            parts.Add((c, primitive, offset, turn));
            weighted += (Vector3)com * m;
            total += m;
        }
        // Masses 1 at x 0 and 3 at x 4 give a centre at x 3, so those parts end up at -3 and 1.
        // With no solid collider the centre falls back to the frame's origin.
        centerOfMass = total > 0f ? weighted / total : Vector3.Zero;
        body.Position = framePosition + Vector3.Transform(centerOfMass, frameRotation);
        body.Orientation = frameRotation;
        foreach (var (c, primitive, offset, turn) in parts)
        {
            var shape = new OwnedShape(primitive, offset - centerOfMass, turn, c);
            c.bodyShape = shape;
            shapes.Add(shape);
        }
        if (shapes.Count > 0)
            body.AddShapes(shapes, MassInertiaUpdateMode.Update);
        ApplyMass();
        // Without this, FollowTransform would compare against the old pose and scale and rebuild
        // or teleport again.
        Record();
        physics.OnMoverMoved();
    }

    private bool ChildMoved()
    {
        var t = rigidbody.transform;
        Matrix4x4? frameInverse = null;
        foreach (var c in colliders)
        {
            if (c.transform == t)
                continue;
            // Inverted at most once per call, and only if a collider sits on another transform.
            frameInverse ??= Matrix4x4.Invert(Frame(t), out var fi) ? fi : Matrix4x4.Identity;
            if (!Near(c.transform.LocalToWorld * frameInverse.Value, c.bodyRelative))
                return true;
        }
        return false;
    }

    private static Matrix4x4 Frame(Transform t) => Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);

    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        // The tolerances absorb rounding in the matrix product; the fourth row is translation, so
        // it gets its own limit.
        const float turn = 1E-4f;
        const float shift = 1E-3f;
        return MathF.Abs(a.M11 - b.M11) < turn && MathF.Abs(a.M12 - b.M12) < turn && MathF.Abs(a.M13 - b.M13) < turn
            && MathF.Abs(a.M21 - b.M21) < turn && MathF.Abs(a.M22 - b.M22) < turn && MathF.Abs(a.M23 - b.M23) < turn
            && MathF.Abs(a.M31 - b.M31) < turn && MathF.Abs(a.M32 - b.M32) < turn && MathF.Abs(a.M33 - b.M33) < turn
            && MathF.Abs(a.M41 - b.M41) < shift && MathF.Abs(a.M42 - b.M42) < shift && MathF.Abs(a.M43 - b.M43) < shift;
    }
}
