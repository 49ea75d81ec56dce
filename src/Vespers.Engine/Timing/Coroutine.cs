using System.Collections;

namespace Vespers.Engine;

/// <summary>A running routine of a behaviour: a stack of enumerators and what the top one waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        this.routine = routine;
        stack.Push(routine);
    }

    internal Behaviour owner { get; }

    internal IEnumerator routine { get; }

    internal WaitKind wait;
    internal double deadline;
    internal int resumeFrame;
    internal Func<bool>? condition;
    internal Coroutine? awaited;

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool isDone { get; internal set; }
}

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    Until,
    While,
    Routine,
    FixedStep,
    EndOfFrame,
}
