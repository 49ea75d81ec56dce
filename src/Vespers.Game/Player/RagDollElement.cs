namespace Vespers.Game.Player;

/// <summary>One joint of the child's rag-doll and the pose it rests in until the child falls.</summary>
public sealed class RagDollElement
{
    public required Rigidbody rb { get; init; }

    public Vector3 localpos { get; set; }

    public Vector3 localeuler { get; set; }
}
