namespace Vespers.Engine;

/// <summary>A service the host runs at a fixed point of every frame.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Run(GameHost host);
}
