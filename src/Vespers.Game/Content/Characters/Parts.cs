using Vespers.Engine.Rendering;

namespace Vespers.Game.Content.Characters;

/// <summary>The two kinds of object a model is made of: joints (empty pivots the clips turn) and shapes (meshes hung on them).</summary>
internal static class Parts
{
    public static Transform Joint(string name, Transform parent, Vector3 localPosition)
    {
        var joint = new GameObject(name, parent).transform;
        joint.localPosition = localPosition;
        return joint;
    }

    /// <summary>A mesh on a joint, placed, turned (Euler degrees) and scaled in the joint's space.</summary>
    public static Transform Shape(string name, Transform joint, Mesh mesh, Material material, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var shape = new GameObject(name, joint);
        shape.transform.localPosition = position;
        shape.transform.localScale = scale;
        shape.transform.localEulerAngles = euler;
        shape.AddComponent<MeshFilter>().mesh = mesh;
        shape.AddComponent<MeshRenderer>().material = material;
        return shape.transform;
    }

    /// <summary>A mesh at its built size.</summary>
    public static Transform Shape(string name, Transform joint, Mesh mesh, Material material, Vector3 position)
        => Shape(name, joint, mesh, material, position, Vector3.One);

    public static Mesh Ball => PrimitiveMeshes.Sphere();

    public static Mesh Box => Meshes.Cube;
}
