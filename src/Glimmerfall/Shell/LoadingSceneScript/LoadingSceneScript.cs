using System.Collections;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Shell;

/// <summary>The app start: the splash fades in and out, then the loading screen fades in while its bar
/// fills over 120 frames, and the home screen opens.</summary>
public sealed partial class LoadingSceneScript : Component
{
    /// <summary>Frames the loading bar takes to fill, one step a frame.</summary>
    public const int LoadingSteps = 120;

    // Each splash stage holds this long: about a second of fade, then the picture at rest.
    private const float SplashStage = 1.5f;

    public GameObject imgBG = null!, imgLoadingBarBG = null!;
    public Image imgLoadingBar = null!;

    /// <summary>The black overlay over everything.</summary>
    public Image imgFade = null!;

    // The tint of the notices' small icon.
    private static readonly Color IconColour = new(0, 0.5f, 0);

    /// <summary>The reminders' days after the first start: 1, 3, then every seventh day up to 196.</summary>
    public readonly int[] arrDayShow =
        [1, 3, 7, 14, 21, 28, 35, 42, 49, 56, 63, 70, 77, 84, 91, 98, 105, 112, 119, 126, 133, 140, 147, 154, 161, 168, 175, 182, 189, 196];

    public readonly string[] arrStrTicker =
    [
        "The event challenge is open, come and start!",
        "Long time no see, do you remember me?",
        "One New Level is opened, relax your brain now!",
    ];

    public readonly string[] arrStrMessage =
    [
        "More rewards and levels are waiting for you to challenge.",
        "More than 500 levels are waiting for you to adventure",
        "Let's come back and relax now",
    ];

    /// <summary>The first start is stored as whole seconds after this moment, device local time.</summary>
    public static readonly DateTime rootTime = new(2021, 1, 1, 0, 0, 0, DateTimeKind.Local);

    protected override void Start() => StartRoutine(IEStart());

    private IEnumerator IEStart()
    {
        StartRoutine(IEFadeIn());
        SetNotificationOffline();
        yield return Wait.Seconds(SplashStage);
        StartRoutine(IEFadeOut());
        yield return Wait.Seconds(SplashStage);
        imgBG.SetActive(true);
        imgLoadingBar.GameObject.SetActive(true);
        imgLoadingBarBG.SetActive(true);
        StartRoutine(IEFadeIn());
        StartRoutine(IELoadingBar());
    }

    private IEnumerator IEFadeIn()
    {
        for (float alpha = 1; alpha > 0; alpha -= Time.DeltaTime)
        {
            SetFade(alpha);
            yield return null;
        }
        SetFade(0);
    }

    private IEnumerator IEFadeOut()
    {
        for (float alpha = 0; alpha < 1; alpha += Time.DeltaTime)
        {
            SetFade(alpha);
            yield return null;
        }
        SetFade(1);
    }

    private IEnumerator IELoadingBar()
    {
        imgLoadingBar.FillAmount = 0;
        for (int step = 0; step < LoadingSteps; step++)
        {
            yield return Wait.EndOfFrame;
            imgLoadingBar.FillAmount += 1f / LoadingSteps;
        }
        Engine.Scenes.Load(SceneNames.Home);
    }

    private void SetFade(float alpha) => imgFade.Color = new Color(0, 0, 0, Math.Clamp(alpha, 0, 1));
}
