using BenchmarkDotNet.Running;
using Vespers.Bench.Navigation;
using Vespers.Bench.Audio;

namespace Vespers.Bench;

/// <summary>
/// `dotnet run -c Release --project bench/Vespers.Bench -- NAME` runs one of the figure runners below, which print
/// `name: value` lines that can be compared from run to run; anything else goes to BenchmarkDotNet.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, Action<string[]>> Runners = new(StringComparer.OrdinalIgnoreCase)
    {
        ["frame"] = FrameRunner.Run,
        ["anim"] = Animation.AnimationRunner.Run,
        ["physics"] = Physics.PhysicsRunner.Run,
        ["nav"] = NavRunner.Run,
        ["audio"] = AudioRunner.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length > 0 && Runners.TryGetValue(args[0], out var runner))
        {
            runner(args[1..]);
            return 0;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
