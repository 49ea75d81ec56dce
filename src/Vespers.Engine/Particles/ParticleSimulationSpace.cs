namespace Vespers.Engine.Particles;

/// <summary>Whether live particles stay where they were born or travel with the system's object.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
