namespace Glimmerfall.Desktop.Cli;

/// <summary>A command line that cannot be run; the message is one line for the player.</summary>
public sealed class UsageException(string message) : Exception(message);
