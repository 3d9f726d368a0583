using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>The clips of the overlay's menus and banners.</summary>
public static class PanelClips
{
    public const string MenuInClip = "MenuIn";
    public const string BannerClip = "Banner";

    /// <summary>The clip that takes a menu's frame off the screen.</summary>
    public const string MenuOutClip = "MenuOut";
    public const string PulseClip = "Pulse";

    /// <summary>A menu's frame springs up from small with a little overshoot.</summary>
    public static AnimationClip MenuIn()
    {
        var clip = new AnimationClip(MenuInClip, 0.32f);
        clip.Track(TrackProperty.Scale).Key(0, new Vector3(0.6f, 0.6f, 1)).Key(0.2f, new Vector3(1.06f, 1.06f, 1))
            .Key(0.32f, Vector3.One);
        return clip;
    }

    /// <summary>A menu's frame swells a touch and shrinks away.</summary>
    public static AnimationClip MenuOut()
    {
        var clip = new AnimationClip(MenuOutClip, 0.4f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.1f, new Vector3(1.05f, 1.05f, 1))
            .Key(0.4f, new Vector3(0.05f, 0.05f, 1));
        return clip;
    }

    /// <summary>A banner that stays until it is hidden: it bursts in, and its glow breathes.</summary>
    public static AnimationClip Banner()
    {
        var clip = new AnimationClip(BannerClip, 0.45f);
        clip.Track(TrackProperty.Scale).Key(0, new Vector3(0.2f, 0.2f, 1)).Key(0.25f, new Vector3(1.15f, 1.15f, 1))
            .Key(0.45f, Vector3.One);
        clip.Track(TrackProperty.Alpha, "Glow").Key(0, 0f).Key(0.3f, 0.9f).Key(0.45f, 0.6f);
        return clip;
    }

    /// <summary>The low-time alarm: a red wash over the time bar and a red glow behind its clock, throbbing
    /// for as long as they are shown.</summary>
    public static AnimationClip Pulse()
    {
        var clip = new AnimationClip(PulseClip, 0.8f, loop: true);
        clip.Track(TrackProperty.Alpha, "Frame").Key(0, 0.15f).Key(0.4f, 0.75f).Key(0.8f, 0.15f);
        clip.Track(TrackProperty.Alpha, "IconGlow").Key(0, 0.4f).Key(0.4f, 1f).Key(0.8f, 0.4f);
        clip.Track(TrackProperty.Scale, "IconGlow").Key(0, Vector3.One).Key(0.4f, new Vector3(1.25f, 1.25f, 1)).Key(0.8f, Vector3.One);
        return clip;
    }
}
