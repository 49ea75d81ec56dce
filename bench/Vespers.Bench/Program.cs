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
        ["nun"] = Nun.NunRunner.Run,
        ["items"] = ItemsRunner.Run,
        ["doors"] = DoorsRunner.Run,
        ["hud"] = Hud.HudRunner.Run,
        ["school"] = School.SchoolRunner.Run,
    };

    /// <summary>Runs every named runner in turn (`-- physics nav`); the first argument that names none, and all after it, go to the last runner named.</summary>
    public static int Main(string[] args)
    {
        int named = 0;
        while (named < args.Length && Runners.ContainsKey(args[named]))
            named++;
        if (named == 0)
        {
            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
            return 0;
        }
        for (int i = 0; i < named; i++)
            Runners[args[i]](i == named - 1 ? args[named..] : []);
        return 0;
    }
}
