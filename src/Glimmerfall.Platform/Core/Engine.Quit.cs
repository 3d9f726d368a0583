namespace Glimmerfall.Platform;

public sealed partial class Engine
{
    /// <summary>True once the game has asked to quit; the host closes after the frame that asked.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the app. The preferences are written now, so nothing is lost
    /// whatever the host does next.</summary>
    public void Quit()
    {
        QuitRequested = true;
        Services.Preferences.Save();
    }
}
