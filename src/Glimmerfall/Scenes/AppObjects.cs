using Glimmerfall.Ads;
using Glimmerfall.Ads.House;
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Promo;
using Glimmerfall.Review;

namespace Glimmerfall.Scenes;

/// <summary>Makes the objects that live for the whole app run. Every scene builder calls it, so a scene
/// opened first (by a developer shortcut too) has them; in later scenes the copies remove themselves.</summary>
public static class AppObjects
{
    public static void Build(Engine engine)
    {
        engine.CreateObject("ButtonActionController").AddComponent<ButtonActionController>();
        engine.CreateObject("Configure").AddComponent<Configure>();
        engine.CreateObject("SoundController").AddComponent<SoundController>();
        engine.CreateObject("MusicController").AddComponent<MusicController>();
        engine.CreateObject("AdmobManager").AddComponent<AdmobManager>();
        SaveWarning.Attach(engine);
        HouseAdView.Attach(engine);
        NotificationToasts.Attach(engine);
        HouseReviewView.Attach(engine);
        PromoScreens.Build(engine);
        FocusFrame.Attach(engine);
    }
}
