namespace Vespers.Engine;

/// <summary>Opens a checked web address in the desktop's browser.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
