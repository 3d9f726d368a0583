namespace Glimmerfall.Platform;

/// <summary>The developer log. Nothing in the game reads it back.</summary>
public interface ILog
{
    void Info(string message);
    void Warn(string message);
    void Error(string message);
}
