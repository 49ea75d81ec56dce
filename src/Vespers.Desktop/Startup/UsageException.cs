namespace Vespers.Desktop.Startup;

/// <summary>A command line the program cannot run with; the message is the one line shown to the player.</summary>
public sealed class UsageException(string message) : Exception(message);
