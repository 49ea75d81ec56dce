/*
 * Starts the opener and returns without waiting, so warn hears only of a failed launch, not of
 * what the started program does later.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vespers.Desktop.Hosting;

/// <summary>Opens web addresses with <c>xdg-open</c>, without a shell in between.</summary>
public sealed class XdgUrlOpener(Action<string> warn) : IUrlOpener
{
    public void Open(Uri address)
    {
        try
        {
            // Disposing releases the handle; the started program keeps running.
            using var process = Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { address.AbsoluteUri }, UseShellExecute = false });
        }
        catch (Win32Exception e)
        {
            warn($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }
}
