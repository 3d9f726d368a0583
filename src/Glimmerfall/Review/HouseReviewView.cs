/*
 * Builds the rating dialog once for an engine, hidden, and then lets the review service decide
 * when it shows. Update copies the service's open state to the dialog every frame, and a button
 * press goes through Answer back to the service. The view sits on the root object and only the
 * dialog below it is switched on and off.
 */
using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Review;

/// <summary>Draws the house review service's dialog while a review flow is launched: five stars to rate
/// with, and "not now". App-wide, over every scene.</summary>
public sealed class HouseReviewView : Component
{
    private const int ReviewCanvas = 155;
    private static readonly EngineLocal<HouseReviewView?> InstanceSlot = new();

    private static HouseReviewView? m_instance => InstanceSlot.Value;

    public GameObject Dialog = null!;
    public Button[] StarButtons = [];
    public Button NotNow = null!;

    /// <summary>
    /// Returns the engine's existing view if there is one, so calling it again builds no second
    /// dialog.
    /// </summary>
    public static HouseReviewView Attach(Engine engine)
    {
        if (m_instance.Exists() && m_instance.Engine == engine)
            return m_instance;
        var root = engine.CreateObject("HouseReview");
        root.AddComponent<Canvas>().SortOrder = ReviewCanvas;
        var view = root.AddComponent<HouseReviewView>();
        var dialog = engine.CreateObject("ReviewDialog", root);
        var shade = UiKit.Picture(engine, dialog, "Shade", null, Vector2.Zero, Engine.ScreenSize, UiKit.Shade);
        // The shade's touch box covers the whole screen, not just the panel.
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Engine.ScreenSize;
        var panel = UiKit.Picture(engine, dialog, "Panel", Sprites.Panel, new Vector2(0, 10), new Vector2(400, 300)).GameObject;
        UiKit.Title(engine, panel, "RATE GLIMMERFALL", 118, 320);
        UiKit.Label(engine, panel, "Ask", "How do you like the game?", new Vector2(0, 50), 22, UiKit.Pale, 340, bold: false);
        view.StarButtons = new Button[5];
        for (int i = 0; i < 5; i++)
        {
            // A fresh variable each turn, so each button keeps its own grade; a lambda using i
            // would see 5 for all of them.
            int stars = i + 1;
            // Steps of 68 around the middle: x runs -136, -68, 0, 68, 136.
            view.StarButtons[i] = UiKit.Button(engine, panel, "ReviewStar" + stars, Sprites.StarOn, "", new Vector2(-136 + i * 68, -10), new Vector2(60, 60),
                () => view.Answer(stars));
        }
        view.NotNow = UiKit.Button(engine, panel, "ReviewNotNow", Sprites.ButtonBlue, "NOT NOW", new Vector2(0, -100), new Vector2(200, 60), () => view.Answer(0));
        dialog.SetActive(false);
        view.Dialog = dialog;
        return view;
    }

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>
    /// False too when the review service is not a HouseReview, so the dialog then stays hidden.
    /// </summary>
    protected override void Update() => Dialog.SetActive(Engine.Services.Review is HouseReview { Open: true });

    /// <summary>
    /// Takes 1 to 5 from the stars and 0 from "not now".
    /// </summary>
    private void Answer(int stars)
    {
        SoundController.Sound?.Click();
        (Engine.Services.Review as HouseReview)?.Answer(stars);
        // Hides the dialog at once; the next Update sets it again from the service's state.
        Dialog.SetActive(false);
    }
}
