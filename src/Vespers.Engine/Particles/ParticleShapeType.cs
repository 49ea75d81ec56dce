namespace Vespers.Engine.Particles;

/// <summary>Where particles are born and which way they leave.</summary>
public enum ParticleShapeType
{
    /// <summary>Anywhere inside a ball, outwards from its centre.</summary>
    Sphere,

    /// <summary>On a disc across the object's forward, spreading from it by the cone's angle.</summary>
    Cone,

    /// <summary>Anywhere inside a unit box scaled by the object, along its forward.</summary>
    Box,

    /// <summary>On the surface of a mesh placed by the object, along the face's normal.</summary>
    Mesh,
}
