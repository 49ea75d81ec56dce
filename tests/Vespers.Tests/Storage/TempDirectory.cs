namespace Vespers.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, deleted with all it holds on dispose.</summary>
internal sealed class TempDirectory : IDisposable
{
    const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public TempDirectory() => FullName = Directory.CreateTempSubdirectory("vespers-settings-").FullName;

    public string FullName { get; }

    public string PathOf(string name) => Path.Combine(FullName, name);

    public void Dispose()
    {
        if (OperatingSystem.IsLinux())
        {
            // A test may have left a folder read-only.
            foreach (var folder in Directory.EnumerateDirectories(FullName, "*", SearchOption.AllDirectories).Prepend(FullName))
            {
                File.SetUnixFileMode(folder, Writable);
            }
        }
        Directory.Delete(FullName, recursive: true);
    }
}
