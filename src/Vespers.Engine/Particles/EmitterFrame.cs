namespace Vespers.Engine.Particles;

/// <summary>Where a system's object stands during one step: its matrix for the shape, and its turn for local simulation.</summary>
internal readonly struct EmitterFrame
{
    private EmitterFrame(ParticleSystem system)
    {
        var t = system.transform;
        localToWorld = t.LocalToWorld;
        position = t.position;
        rotation = t.rotation;
        toLocal = Quaternion.Inverse(rotation);
        world = system.main.simulationSpace == ParticleSimulationSpace.World;
    }

    public readonly Matrix4x4 localToWorld;
    public readonly Vector3 position;
    public readonly Quaternion rotation;
    public readonly Quaternion toLocal;
    public readonly bool world;

    public static EmitterFrame Of(ParticleSystem system) => new(system);

    /// <summary>A world point in the simulation space.</summary>
    public Vector3 PointIn(Vector3 worldPoint) => world ? worldPoint : Vector3.Transform(worldPoint - position, toLocal);

    /// <summary>A world direction in the simulation space.</summary>
    public Vector3 DirectionIn(Vector3 worldDirection) => world ? worldDirection : Vector3.Transform(worldDirection, toLocal);

    public Vector3 PointOut(Vector3 simulated) => world ? simulated : position + Vector3.Transform(simulated, rotation);

    public Vector3 DirectionOut(Vector3 simulated) => world ? simulated : Vector3.Transform(simulated, rotation);
}
