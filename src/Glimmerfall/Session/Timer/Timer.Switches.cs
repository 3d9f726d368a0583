using Glimmerfall.App;
using Glimmerfall.Platform;

namespace Glimmerfall.Session;

public sealed partial class Timer
{
    /// <summary>Flips the music setting only; the music follows at the next sound and music button pair.</summary>
    public void Music(Image? button) => ButtonActionController.Click.BMusic(button);

    /// <summary>The play menus' own sound switch does nothing: their button pair flips the sound.</summary>
    public void Sound(Image? button)
    {
    }
}
