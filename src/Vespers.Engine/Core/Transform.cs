/*
 * Keeps the scene's parent and child links and turns local position, rotation and scale into world
 * values. The local values are the stored truth; the world matrix is a cache rebuilt on demand by
 * LocalToWorld, which pulls in the parent's matrix first. Setters store a local value and call
 * MarkDirty, which notifies the watcher and invalidates the subtree. World setters convert into
 * the parent's space and then use the local ones. SetParent relinks both sides, informs the game
 * object and can recompute the local values to hold the world pose.
 */
namespace Vespers.Engine;

/// <summary>Where an object is: its parent, children and local position, rotation and scale.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private Transform? parentTransform;
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// When this is set, the descendants are dirty too, because building a child's matrix first
    /// builds its parent's. MarkDirty relies on this to stop early.
    /// </summary>
    private bool worldDirty = true;

    /// <summary>Set whenever the transform or one of its parents moves; cleared by whoever watches it.</summary>
    public bool hasChanged { get; set; } = true;

    /// <summary>
    /// Told each time this transform or one of its parents moves (at least once before its world pose is read
    /// again), so a system can follow only what moved instead of looking at every transform it keeps.
    /// </summary>
    internal ITransformWatcher? watcher;

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform != null)
                t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;

    public Vector3 localPosition
    {
        get => localPositionValue;
        set
        {
            localPositionValue = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set
        {
            // Normalized on entry, so repeated turns do not let rounding errors build up in the
            // length.
            localRotationValue = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            localScaleValue = value;
            MarkDirty();
        }
    }

    public Vector3 localEulerAngles
    {
        get => Quat.ToEuler(localRotationValue);
        set => localRotation = Quat.Euler(value);
    }

    public Vector3 position
    {
        get => LocalToWorld.Translation;
        set => localPosition = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        // In a quaternion product the right factor applies first: the local turn, then the
        // parent's. The value comes from the parent chain, not from the cached matrix, so reading
        // it does not clear worldDirty.
        get => parentTransform == null ? localRotationValue : Quaternion.Normalize(parentTransform.rotation * localRotationValue);
        set => localRotation = parentTransform == null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Quat.ToEuler(rotation);
        set => rotation = Quat.Euler(value);
    }

    /// <summary>The world scale, ignoring shear from rotated non-uniform parents.</summary>
    public Vector3 lossyScale => parentTransform == null ? localScaleValue : parentTransform.lossyScale * localScaleValue;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Quat.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>The local-to-world matrix (row vectors: world = local * matrix).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // With row vectors the leftmost matrix applies first: scale, then rotation, then
                // translation. With scale 2, no rotation and position (10, 0, 0), the local point
                // (1, 0, 0) becomes (12, 0, 0).
                var local = Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) * Matrix4x4.CreateTranslation(localPositionValue);
                localToWorld = parentTransform == null ? local : local * parentTransform.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>
    /// A matrix with a zero scale has no inverse. Identity is returned then, so
    /// InverseTransformPoint hands the point back unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Transform GetChild(int index) => children[index];

    /// <summary>A child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                // Each path part is matched exactly against direct children only, and the first of
                // several equal names wins.
                if (child.gameObject.name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
                return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at the transform itself, so it counts as its own child. SetParent needs this to
        // refuse parenting a transform to itself.
        for (var t = this; t != null; t = t.parentTransform)
        {
            if (t == other)
                return true;
        }
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform)
            return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent {name} under its own child {newParent.name}.");

        // The world pose must be read before the links change, since it is computed through the
        // old parent.
        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;

        parentTransform?.children.Remove(this);
        var previous = parentTransform;
        parentTransform = newParent;
        // The transform joins the new parent as its last child.
        newParent?.children.Add(this);
        gameObject.OnParentChanged(previous, newParent);

        if (worldPositionStays)
        {
            // The fields are written directly so that one MarkDirty at the end covers them all.
            // Without worldPositionStays the local values are kept and the object takes a new
            // place relative to the new parent.
            localRotationValue = newParent == null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRotation);
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // A world scale of 3 under a parent scale of 2 gives a local 1.5; under a parent scale
            // of 0, Divide keeps the 3.
            localScaleValue = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
            localPositionValue = newParent == null ? worldPosition : newParent.InverseTransformPoint(worldPosition);
        }
        MarkDirty();
    }

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? gameObject.scene.IndexOfRoot(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (parentTransform == null)
        {
            gameObject.scene.MoveRoot(gameObject, index);
            return;
        }
        parentTransform.children.Remove(this);
        // The limit is the count after removal: in a list of three, index 5 is clamped to 2, the
        // last place. This is how SetAsLastSibling can pass int.MaxValue for a child.
        parentTransform.children.Insert(Math.Clamp(index, 0, parentTransform.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    /// <summary>
    /// Points take scale, rotation and translation, directions rotation only, vectors scale and
    /// rotation. With scale 2 at (10, 0, 0) and no rotation, (1, 0, 0) becomes (12, 0, 0), (1, 0,
    /// 0) and (2, 0, 0) respectively.
    /// </summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
        => position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = Quat.Euler(eulerDegrees);
        // Multiplying on the right turns about the object's own axes; multiplying on the left, as
        // below, turns about the world's.
        if (relativeTo == Space.Self)
            localRotation = localRotationValue * delta;
        else
            rotation = delta * rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var delta = Quat.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self)
            localRotation = localRotationValue * delta;
        else
            rotation = delta * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var delta = Quat.AngleAxis(degrees, axis);
        // The offset from the pivot is turned and added back, then the object turns by the same
        // amount. Half a turn about the Y axis through the origin takes (1, 0, 0) to (-1, 0, 0).
        position = point + Vector3.Transform(position - point, delta);
        rotation = delta * rotation;
    }

    public void LookAt(Vector3 worldPoint, Vector3? worldUp = null)
    {
        var direction = worldPoint - position;
        // A target within about 1E-6 units gives no usable direction, so the rotation is left as
        // it is.
        if (direction.LengthSquared() > 1E-12f)
            rotation = Quat.LookRotation(direction, worldUp);
    }

    public void LookAt(Transform target, Vector3? worldUp = null) => LookAt(target.position, worldUp);

    /// <summary>The children in order; the list is the transform's own, do not change it.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>
    /// Removes the list entry only; unlike SetParent it triggers no scene or active-state change,
    /// and the child keeps its parent reference.
    /// </summary>
    internal void DetachDestroyedChild(Transform child) => children.Remove(child);

    private void MarkDirty()
    {
        hasChanged = true;
        watcher?.OnTransformChanged(this);
        // The watcher is told even when already dirty, but the descent stops, since the
        // descendants are dirty as well.
        if (worldDirty)
            return;
        worldDirty = true;
        foreach (var child in children)
            child.MarkDirty();
    }

    /// <summary>
    /// A divisor close to zero would give an infinite or undefined scale, so the dividend is
    /// returned unchanged.
    /// </summary>
    private static float Divide(float a, float b) => MathF.Abs(b) < 1E-12f ? a : a / b;
}

/// <summary>Whether a move or turn is in the object's own axes or in the world's.</summary>
public enum Space
{
    World,
    Self,
}
