/*
 * Runs a separate writer process on a settings folder, kills it at a random moment, and checks
 * that the store then loads a whole save no older than the last one reported. Each round goes on
 * from the files the killed writer left, so the counter runs through all rounds.
 * RunWriterAndKillIt collects the reported commits from the process output, and the test compares
 * them with what SettingsStore reads.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vespers.Engine.Storage;
using Vespers.StoreWriter;

namespace Vespers.Tests.Storage;

public sealed class SettingsKillTests : IDisposable
{
    const int Rounds = 25;

    readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_writer_killed_at_random_moments_never_loses_a_committed_save()
    {
        // Counter last read from disk; zero at first, so the first writer must begin by reporting
        // 1.
        var loaded = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var (first, last) = await RunWriterAndKillIt();
            Assert.Equal(loaded + 1, first);

            var store = new SettingsStore(folder.FullName, _ => { });
            loaded = store.GetInt(Progress.CounterKey);

            // The save after the last reported one may have completed just before the kill.
            Assert.InRange(loaded, last, last + 1);
            Assert.Equal(Progress.Blob(loaded), store.GetString(Progress.BlobKey));
            Assert.Equal(Progress.Ratio(loaded), store.GetFloat(Progress.RatioKey));
        }
        // A kill must not leave a file that the store judges damaged and sets aside.
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.corrupt-*"));
    }

    /// <summary>Starts the writer, kills it a random moment after its first commit, and returns the first and last commits it reported.</summary>
    async Task<(int First, int Last)> RunWriterAndKillIt()
    {
        var start = new ProcessStartInfo(DotnetHost(), [WriterPath, folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var writer = new Process { StartInfo = start };
        var commits = new ConcurrentQueue<int>();
        var errors = new ConcurrentQueue<string>();
        // Asynchronous continuations keep the waiting test from resuming inside the output
        // handler's TrySetResult call.
        var firstCommit = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        writer.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.StartsWith("committed ", StringComparison.Ordinal)
                && int.TryParse(text.AsSpan("committed ".Length), out var counter))
            {
                commits.Enqueue(counter);
                firstCommit.TrySetResult();
            }
        };
        writer.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        writer.Start();
        writer.BeginOutputReadLine();
        writer.BeginErrorReadLine();

        // An early exit or the 30 second limit also ends the wait; without a commit the assertion
        // below then fails and shows the error output.
        await Task.WhenAny(firstCommit.Task, writer.WaitForExitAsync(), Task.Delay(TimeSpan.FromSeconds(30)));
        if (firstCommit.Task.IsCompleted)
        {
            await Task.Delay(System.Random.Shared.Next(30, 251));
        }
        writer.Kill(entireProcessTree: true);
        // This also waits for the redirected output to be read to its end, so no late commit is
        // missing from the queue.
        await writer.WaitForExitAsync();

        Assert.False(commits.IsEmpty, $"The writer reported no save. It said: {string.Join(" | ", errors)}");
        return (commits.First(), commits.Max());
    }

    static string WriterPath => Path.Combine(AppContext.BaseDirectory, "Vespers.StoreWriter.dll");

    static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
