using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>
/// The in-app review on a machine without the store's review service: a dialog of its own over whatever is
/// on the screen, where the player picks one to five stars and sends them. It thanks the player and keeps
/// the grade in the log. Game time stands still while it is open, as behind the store's own dialog.
/// </summary>
public sealed class LocalReviewDialog : Component, IReviewService
{
    // The dialog sits in front of every menu; the thanks stand this long in real seconds.
    private const int DialogCanvas = 40;
    private const float ThanksTime = 1.2f;

    private GameObject? _root;
    private TaskCompletionSource? _launch;
    private float _scale = 1;

    /// <summary>The grades sent so far, oldest first.</summary>
    public List<int> Grades { get; } = new();

    /// <summary>The dialog on view, if any.</summary>
    public GameObject? Dialog => _root.Exists() ? _root : null;

    public Task<bool> RequestReviewFlow() => Task.FromResult(true);

    public Task LaunchReviewFlow()
    {
        if (_launch is not null)
            return _launch.Task;
        _launch = new TaskCompletionSource();
        _scale = Time.TimeScale;
        Time.TimeScale = 0;
        _root = Build();
        return _launch.Task;
    }

    // A scene change takes the dialog with it; the review then ends as if closed.
    protected override void Update()
    {
        if (_launch is not null && !_root.Exists())
            Finish();
    }

    private GameObject Build()
    {
        var root = Engine.CreateObject("LocalReview");
        root.AddComponent<Canvas>().SortOrder = DialogCanvas;
        var shade = UiKit.Picture(Engine, root, "Shade", null, Vector2.Zero, Screen.Cover, UiKit.Shade);
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Screen.Cover;
        var frame = UiKit.Picture(Engine, root, "Frame", Sprites.Panel, Vector2.Zero, new Vector2(360, 300)).GameObject;
        UiKit.Label(Engine, frame, "Title", "Rate Glimmerfall", new Vector2(0, 104), 28, UiKit.Gold);
        var ask = UiKit.Label(Engine, frame, "Ask", "How many stars would you give it?", new Vector2(0, 64), 18, UiKit.Pale, 320, bold: false);
        var send = UiKit.Button(Engine, frame, "Send", Sprites.ButtonGreen, "SEND", new Vector2(-82, -96), new Vector2(140, 56), null);
        var later = UiKit.Button(Engine, frame, "NotNow", Sprites.ButtonBlue, "NOT NOW", new Vector2(82, -96), new Vector2(140, 56), null);
        var picker = StarRow.Build(Engine, frame, new Vector2(0, 6), send);
        picker.InitStar();
        send.AddListener(() => Send(picker.Grade, ask, picker.GameObject, send.GameObject, later.GameObject));
        later.AddListener(Finish);
        return root;
    }

    private void Send(int grade, Text ask, params GameObject[] done)
    {
        Grades.Add(grade);
        Log.Info($"Review sent: {grade} of {StarChanging.MaxGrade} stars");
        foreach (var obj in done)
            obj.SetActive(false);
        ask.Value = "Thank you for your review!";
        ask.FontSize = 24;
        StartRoutine(IEThanks());
    }

    private System.Collections.IEnumerator IEThanks()
    {
        yield return Wait.RealSeconds(ThanksTime);
        Finish();
    }

    private void Finish()
    {
        if (_launch is null)
            return;
        var launch = _launch;
        _launch = null;
        Time.TimeScale = _scale;
        Engine.Destroy(_root);
        _root = null;
        launch.SetResult();
    }
}
