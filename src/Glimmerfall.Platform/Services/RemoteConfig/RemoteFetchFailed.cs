namespace Glimmerfall.Platform;

/// <summary>Why a remote-configuration fetch failed; the task of the fetch ends with it.</summary>
public sealed class RemoteFetchFailed(string message) : Exception(message);
