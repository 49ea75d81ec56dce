using BenchmarkDotNet.Attributes;
using Vespers.Engine.Storage;

namespace Vespers.Bench;

/// <summary>
/// What the settings store costs a frame: the host saves at the end of every frame that changed something,
/// so one save of a typical store (40 keys, one of them a 4 KB journal) must fit in a frame with room to spare.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    const int KeysPerKind = 13;

    string directory = "";
    SettingsStore store = null!;
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        directory = Directory.CreateTempSubdirectory("vespers-bench-").FullName;
        store = new SettingsStore(directory, _ => { });
        for (var i = 0; i < KeysPerKind; i++)
        {
            store.SetInt($"progress.chapter{i}", i);
            store.SetFloat($"options.slider{i}", i / 13f);
            store.SetString($"bindings.action{i}", $"Key{i}");
        }
        store.SetString("journal", string.Concat(Enumerable.Range(0, 512).Select(i => $"{i % 1000,7}\n")));
        store.Save();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    /// <summary>A frame that changed one value and then saved.</summary>
    [Benchmark]
    public void SaveAfterOneChange()
    {
        store.SetInt("stats.frames", ++frame);
        store.Save();
    }

    /// <summary>A change alone, as a frame makes it before the save.</summary>
    [Benchmark]
    public void SetOneKey() => store.SetInt("stats.frames", ++frame);
}
