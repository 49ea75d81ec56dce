using Vespers.Engine.Rendering;
using Vespers.Game.Content.Characters;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>
/// Builds one carryable object: a root on the takeable layer with its box collider, rigid body and
/// <see cref="TakeableObject"/>, and a model of primitive parts given in real metres. The root carries a world
/// scale (<see cref="worldScale"/>) and the parts are sized up to match, so an object keeps its real size in the
/// school and shows at 0.15 / scale of it in the hand.
/// </summary>
internal sealed class ItemModel
{
    private readonly float inverse;

    public ItemModel(string name, float worldScale)
    {
        this.worldScale = worldScale;
        inverse = 1f / worldScale;
        var go = new GameObject(name) { tag = "Takeable", layer = GameLayers.Takeable };
        root = go.transform;
        root.localScale = new Vector3(worldScale);
    }

    public Transform root { get; }

    public float worldScale { get; }

    public void Box(Material material, Vector3 at, Vector3 size, Vector3 euler = default)
        => Parts.Shape("Box", root, Parts.Box, material, at * inverse, size * inverse, euler);

    /// <summary>An ellipsoid of the given full sizes.</summary>
    public void Ball(Material material, Vector3 at, Vector3 size, Vector3 euler = default)
        => Parts.Shape("Ball", root, Parts.Ball, material, at * inverse, size * inverse, euler);

    /// <summary>A cylinder standing along Y, turned by <paramref name="euler"/>.</summary>
    public void Cylinder(Material material, Vector3 at, float radius, float height, Vector3 euler = default, float topRadius = -1f)
        => Parts.Shape("Cylinder", root, PrimitiveMeshes.Cylinder(radius, topRadius < 0f ? radius : topRadius, height), material, at * inverse, new Vector3(inverse), euler);

    public void Capsule(Material material, Vector3 at, float radius, float height, Vector3 euler = default)
        => Parts.Shape("Capsule", root, PrimitiveMeshes.Capsule(radius, height), material, at * inverse, new Vector3(inverse), euler);

    /// <summary>A turned shape from (radius, height) points listed from the bottom up.</summary>
    public void Lathe(string mesh, Material material, Vector3 at, ReadOnlySpan<Vector2> profile)
        => Parts.Shape("Lathe", root, PrimitiveMeshes.Lathe(mesh, profile), material, at * inverse, new Vector3(inverse));

    /// <summary>Adds the collider (real size and centre), the body and the touchable; the object rests in place until first taken.</summary>
    public TakeableObject Finish(int id, string labelTerm, Vector3 size, Vector3 centre, float mass = 0.5f)
    {
        var box = root.gameObject.AddComponent<BoxCollider>();
        box.size = size * inverse;
        box.center = centre * inverse;
        var body = root.gameObject.AddComponent<Rigidbody>();
        body.mass = mass;
        body.isKinematic = true;
        var takeable = root.gameObject.AddComponent<TakeableObject>();
        takeable.id = id;
        takeable.labelName = labelTerm;
        takeable.actionName = SchoolItems.TakeTerm;
        takeable.fallSound = SchoolItems.DropSound;
        takeable.shineEffect = Glint(size, centre);
        return takeable;
    }

    /// <summary>A faint spark above the object that says "this can be taken" while it lies still.</summary>
    private GameObject Glint(Vector3 size, Vector3 centre)
    {
        var glint = Parts.Shape("Shine", root, Parts.Ball, ItemMaterials.Glint(), (centre + Vector3.UnitY * (size.Y * 0.5f + 0.015f)) * inverse, new Vector3(0.012f * inverse));
        return glint.gameObject;
    }
}
