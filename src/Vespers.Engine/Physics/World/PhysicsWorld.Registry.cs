/*
 * Gives each running collider a slot and a home, and takes both back. Register only queues;
 * ResolvePending later hands the queue to Place, which chooses controller, body or static, fills
 * the matching list and flags the trees for a rebuild. Unregister undoes this by the recorded
 * home, and Rehome joins the two when a collider's place may have changed. Statics are also listed
 * by transform, so a move leads to UpdateStatic. A negative slot means not placed; otherwise the
 * slot is the number the trees store for the collider.
 */
using Jitter2.Dynamics;

namespace Vespers.Engine;

/// <summary>Placing colliders: static, part of a body, or a controller; and taking them out again.</summary>
internal sealed partial class PhysicsWorld
{
    /// <summary>Colliders placed with a slot, in slot order, for the debug view.</summary>
    public IEnumerable<Collider> Placed
    {
        get
        {
            foreach (var c in slots)
            {
                if (c != null)
                    yield return c;
            }
        }
    }

    /// <summary>Queues a collider that started running; it is placed at the next query or step.</summary>
    public void Register(Collider c)
    {
        if (c.slot < 0 && !pending.Contains(c))
            pending.Add(c);
    }

    /// <summary>Takes a collider out, ending its contacts (their exit callbacks come with the next step).</summary>
    public void Unregister(Collider c, bool forget)
    {
        // Comes before the early return so that a collider still in the queue loses its rules too.
        // Rehome passes false to keep them.
        if (forget)
            rules.Forget(c);
        // A collider that was only queued has no slot, home or tree entry to undo.
        if (pending.Remove(c) || c.slot < 0)
            return;
        triggers.Remove(c);
        contacts.Remove(c);
        switch (c.home)
        {
            case ColliderHome.Static:
                statics.Remove(c);
                StopWatching(c);
                RemoveStaticBody(c);
                staticsRebuild = true;
                break;
            case ColliderHome.Body:
                c.body!.Detach(c);
                movers.Remove(c);
                movingRebuild = true;
                break;
            case ColliderHome.Controller:
                movers.Remove(c);
                movingRebuild = true;
                break;
        }
        c.home = ColliderHome.None;
        c.body = null;
        // The entry is emptied, not removed, so other colliders keep their numbers: with A, B, C
        // in slots 0 to 2, removing B leaves C at 2 and offers 1 to the next Place.
        slots[c.slot] = null;
        freeSlots.Push(c.slot);
        c.slot = -1;
    }

    /// <summary>Takes a collider out and queues it again, to find its new place (trigger switch, body added or gone).</summary>
    public void Rehome(Collider c)
    {
        // This ends the collider's pairs, so a trigger overlap that goes on across the move is
        // sent as an exit and then a new enter at the next step.
        Unregister(c, forget: false);
        if (c.isRunning)
            Register(c);
    }

    public void OnColliderChanged(Collider c)
    {
        // Controllers need no mark here, as each sync refreshes the geometry of all movers.
        if (c.home == ColliderHome.Body)
            c.body!.shapesDirty = true;
        else if (c.home == ColliderHome.Static)
            MarkStale(c);
        // Makes the next EnsureReady sync again even if this frame was already synced.
        syncedFrame = -1;
    }

    public void AddBody(Rigidbody rb)
    {
        var link = new BodyLink(this, rb);
        rb.link = link;
        bodies.Add(link);
        foreach (var c in rb.GetComponentsInChildren<Collider>())
        {
            // Queued colliders are left alone because they look for their body when placed, and a
            // controller's home does not depend on one.
            if (c.slot >= 0 && c.home != ColliderHome.Controller)
                Rehome(c);
        }
        syncedFrame = -1;
    }

    public void RemoveBody(Rigidbody rb)
    {
        var link = rb.link;
        if (link == null)
            return;
        // Rehome detaches each collider from this link during the loop, hence the copy. They are
        // only queued here, and by the time they are placed the link is gone.
        foreach (var c in link.colliders.ToArray())
            Rehome(c);
        joints.OnBodyRemoved(link);
        bodies.Remove(link);
        world.Remove(link.body);
        rb.link = null;
        syncedFrame = -1;
    }

    /// <summary>The nearest running rigidbody on the collider's object or above it.</summary>
    public static Rigidbody? FindRigidbody(Collider c)
    {
        for (var t = c.transform; t != null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            // A rigidbody that is not running is passed over and the search goes on to the parent.
            if (rb != null && rb.isRunning)
                return rb;
        }
        return null;
    }

    private void ResolvePending()
    {
        if (pending.Count == 0)
            return;
        // The queue is moved to a second list first, so a Register made during Place waits in
        // pending instead of changing the list being walked.
        resolving.AddRange(pending);
        pending.Clear();
        foreach (var c in resolving)
        {
            // A collider may have stopped since it was queued; it is dropped and must be
            // registered again.
            if (c.isRunning && c.slot < 0)
                Place(c);
        }
        resolving.Clear();
    }

    private void Place(Collider c)
    {
        if (freeSlots.Count > 0)
        {
            c.slot = freeSlots.Pop();
            slots[c.slot] = c;
        }
        else
        {
            c.slot = slots.Count;
            slots.Add(c);
        }
        // The geometry is refreshed below with the current settings; left set, the flag would make
        // the next UpdateStatic treat the collider as resized.
        c.changed = false;
        // Tested before the rigidbody search, so a controller beneath a rigidbody does not become
        // part of it.
        if (c is CharacterController)
        {
            c.home = ColliderHome.Controller;
            c.RefreshGeometry();
            movers.Add(c);
            movingRebuild = true;
            return;
        }
        var rb = FindRigidbody(c);
        // A rigidbody without a link counts as none, and the collider goes static until AddBody
        // rehomes it.
        if (rb?.link != null)
        {
            c.home = ColliderHome.Body;
            c.body = rb.link;
            c.RefreshGeometry();
            movers.Add(c);
            rb.link.Attach(c);
            movingRebuild = true;
            return;
        }
        c.home = ColliderHome.Static;
        Watch(c);
        // Must precede CreateStaticBody, which builds its shapes from this geometry.
        c.RefreshGeometry();
        statics.Add(c);
        // Triggers get no Jitter2 body, so they block nothing; their overlaps come from the trees.
        if (!c.isTrigger)
            CreateStaticBody(c);
        staticsRebuild = true;
    }

    /// <summary>Listens to a static collider's transform, which from now on says when it moved.</summary>
    private void Watch(Collider c)
    {
        var t = c.transform;
        if (!staticsByTransform.TryGetValue(t, out var colliders))
            staticsByTransform[t] = colliders = [];
        colliders.Add(c);
        t.watcher = this;
    }

    private void StopWatching(Collider c)
    {
        var t = c.transform;
        if (!staticsByTransform.TryGetValue(t, out var colliders))
            return;
        colliders.Remove(c);
        if (colliders.Count > 0)
            return;
        staticsByTransform.Remove(t);
        // Colliders on one transform share the watcher, so it is cleared with the last of them,
        // and only if it is still this world.
        if (ReferenceEquals(t.watcher, this))
            t.watcher = null;
    }

    private void CreateStaticBody(Collider c)
    {
        var g = c.geometry;
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Tag = c;
        // A primitive is built around zero and the body carries its pose, so a later move only has
        // to set the pose. Meshes and hulls keep world-space points under an identity frame, which
        // means a move needs new shapes.
        if (ShapeFactory.IsPlacedByFrame(g))
        {
            body.Position = g.center;
            body.Orientation = g.rotation;
            body.AddShape(new OwnedShape(ShapeFactory.Primitive(g, g.center, g.rotation), Vector3.Zero, Quaternion.Identity, c), MassInertiaUpdateMode.Preserve);
        }
        else if (g.kind == ShapeKind.TriangleMesh)
            body.AddShapes(ShapeFactory.Triangles(c), MassInertiaUpdateMode.Preserve);
        else
            body.AddShape(new OwnedShape(ShapeFactory.Primitive(g, Vector3.Zero, Quaternion.Identity), Vector3.Zero, Quaternion.Identity, c), MassInertiaUpdateMode.Preserve);
        c.staticBody = body;
    }

    private void RemoveStaticBody(Collider c)
    {
        if (c.staticBody == null)
            return;
        world.Remove(c.staticBody);
        c.staticBody = null;
    }

    /// <summary>Follows a static collider whose transform or settings changed.</summary>
    private void UpdateStatic(Collider c)
    {
        bool resized = c.changed;
        c.changed = false;
        // Kind and part count are read before RefreshGeometry renews them, to compare old with
        // new.
        var oldKind = c.geometry.kind;
        int oldParts = c.geometry.PartCount;
        c.RefreshGeometry();
        var g = c.geometry;
        if (c.staticBody != null)
        {
            if (!resized && ShapeFactory.IsPlacedByFrame(g) && g.kind == oldKind)
            {
                c.staticBody.Position = g.center;
                c.staticBody.Orientation = g.rotation;
            }
            else
            {
                RemoveStaticBody(c);
                CreateStaticBody(c);
            }
        }
        // A collider's parts fill consecutive tree items from treeItem: 12 parts starting at 3
        // take 3 to 14. With the same count they can be updated in place; a different count would
        // no longer fit that range. When a rebuild is already due, it takes in the new bounds
        // anyway.
        if (g.PartCount == oldParts && !staticsRebuild)
            RefitStatic(c);
        else
            staticsRebuild = true;
    }
}
