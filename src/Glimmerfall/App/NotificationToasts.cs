using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.App;

/// <summary>
/// Shows the scheduled notices that fall due: as a toast at the top of the game's screen, and through the
/// desktop's own notifications while the game runs. Notices that fell due while the game was closed are
/// shown once, as toasts, at the next start. App-wide; it takes no touches.
/// </summary>
public sealed class NotificationToasts : Component
{
    // Long enough to read a title and a line.
    public const float ToastSeconds = 4f;

    // A long absence leaves many reminders due; the newest few say enough.
    public const int MissedShown = 3;

    private const float PollSeconds = 1f;
    private const int ToastCanvas = 160;
    private static readonly Vector2 ToastSize = new(440, 92);

    private static readonly EngineLocal<NotificationToasts?> InstanceSlot = new();

    private static NotificationToasts? m_instance => InstanceSlot.Value;

    public GameObject Toast = null!;
    public Text TitleText = null!, MessageText = null!;
    private readonly Queue<ScheduledNotice> _waiting = new();
    private bool _firstPoll = true;
    private double _nextPoll, _hideAt;

    public static NotificationToasts Attach(Engine engine)
    {
        if (m_instance.Exists() && m_instance.Engine == engine)
            return m_instance;
        var root = engine.CreateObject("NotificationToasts");
        root.AddComponent<Canvas>().SortOrder = ToastCanvas;
        var toasts = root.AddComponent<NotificationToasts>();
        var toast = engine.CreateObject("Toast", root);
        toast.LocalPosition = new Vector3(0, 330, 0);
        UiKit.Picture(engine, toast, "Back", Sprites.PanelDark, Vector2.Zero, ToastSize);
        UiKit.Picture(engine, toast, "Icon", Sprites.Jewel(3), new Vector2(-180, 0), new Vector2(44, 44));
        toasts.TitleText = UiKit.Label(engine, toast, "Title", "", new Vector2(24, 20), 22, UiKit.Gold, 360);
        var message = UiKit.Label(engine, toast, "Message", "", new Vector2(24, -14), 17, UiKit.Pale, 360, bold: false);
        message.Wrap = true;
        message.Size = new Vector2(360, 44);
        toasts.MessageText = message;
        toast.SetActive(false);
        toasts.Toast = toast;
        return toasts;
    }

    /// <summary>The notice on the screen now, if any.</summary>
    public ScheduledNotice? Showing { get; private set; }

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    // Real time throughout: a paused game still shows its notices.
    protected override void Update()
    {
        if (Time.RealTime >= _nextPoll)
        {
            _nextPoll = Time.RealTime + PollSeconds;
            Poll();
        }
        if (Showing is not null && Time.RealTime < _hideAt)
            return;
        Showing = null;
        Toast.SetActive(false);
        if (_waiting.TryDequeue(out var next))
            Present(next);
    }

    private void Poll()
    {
        var due = Engine.Services.Notifications.TakeDue();
        if (due.Count == 0)
        {
            _firstPoll = false;
            return;
        }
        if (_firstPoll)
        {
            _firstPoll = false;
            if (due.Count > MissedShown)
                Log.Info($"{due.Count} notices came due while the game was closed; the newest {MissedShown} are shown");
            foreach (var notice in due.Skip(Math.Max(0, due.Count - MissedShown)))
                _waiting.Enqueue(notice);
            return;
        }
        foreach (var notice in due)
        {
            Engine.Services.DesktopNotifications.Show(notice.Title, notice.Message);
            _waiting.Enqueue(notice);
        }
    }

    private void Present(ScheduledNotice notice)
    {
        Showing = notice;
        _hideAt = Time.RealTime + ToastSeconds;
        TitleText.Value = notice.Title;
        MessageText.Value = notice.Message;
        Toast.SetActive(true);
    }
}
