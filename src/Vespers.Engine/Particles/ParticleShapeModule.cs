using Vespers.Engine.Rendering;

namespace Vespers.Engine.Particles;

/// <summary>The shape particles are born in, placed, turned and scaled by the system's object.</summary>
public sealed class ParticleShapeModule
{
    public ParticleShapeType shapeType = ParticleShapeType.Cone;

    /// <summary>Radius of the sphere, or of the cone's disc, in metres.</summary>
    public float radius = 1f;

    /// <summary>How far a cone opens from its axis, in degrees.</summary>
    public float angle = 25f;

    /// <summary>Size of the box (before the object's scale), in metres.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>The surface particles are born on for the mesh shape.</summary>
    public Mesh? mesh;

    /// <summary>0 keeps the shape's direction; 1 sends each particle a random way.</summary>
    public float randomDirectionAmount;
}
