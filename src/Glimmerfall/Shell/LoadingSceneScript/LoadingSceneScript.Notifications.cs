using System.Globalization;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Shell;

public sealed partial class LoadingSceneScript
{
    /// <summary>Every notice carries the game's name as its title.</summary>
    public const string NotificationTitle = "Glimmerfall";

    /// <summary>The thank-you notice's id; the reminders are 0 to 29.</summary>
    public const int ThanksId = 99999;

    private const int SecondsPerDay = 86400;

    private INotificationScheduler Scheduler => Engine.Services.Notifications;

    /// <summary>On the very first start: the first start's time, a thank-you notice in 10 s and the thirty
    /// reminders. Later starts schedule nothing.</summary>
    public void SetNotificationOffline()
    {
        var prefs = Engine.Services.Preferences;
        if (PrefKeys.FirstTimeOpenApp.Get(prefs).Length > 0)
            return;
        long elapsed = (long)(Engine.Services.Device.Now - rootTime).TotalSeconds;
        PrefKeys.FirstTimeOpenApp.Set(prefs, elapsed.ToString(CultureInfo.InvariantCulture));
        prefs.Save();
        Scheduler.Schedule(Request(ThanksId, TimeSpan.FromSeconds(10), "Thank you! Installing is successful!", "Thanks"));
        SetNotificationEvent();
    }

    /// <summary>The thirty reminders, each still ahead of now, measured from the first start.</summary>
    public void SetNotificationEvent()
    {
        var prefs = Engine.Services.Preferences;
        PrefKeys.Notif.Set(prefs, "ON");
        double now = (Engine.Services.Device.Now - rootTime).TotalSeconds;
        // A first-start value that does not read as a number counts as now: every reminder is still ahead.
        double first = double.TryParse(PrefKeys.FirstTimeOpenApp.Get(prefs), NumberStyles.Float, CultureInfo.InvariantCulture, out double stored)
            ? stored
            : now;
        double since = now - first;
        for (int i = 0; i < arrDayShow.Length; i++)
        {
            double due = arrDayShow[i] * (double)SecondsPerDay;
            if (since >= due)
                continue;
            string message = arrStrMessage[Random.Range(0, arrStrMessage.Length)];
            string ticker = arrStrTicker[Random.Range(0, arrStrTicker.Length)];
            Scheduler.Schedule(Request(i, TimeSpan.FromSeconds(due - since), message, ticker));
        }
    }

    /// <summary>Cancels every notice the game has scheduled.</summary>
    public void NotificationCancelAll() => Scheduler.CancelAll();

    private static NotificationRequest Request(int id, TimeSpan delay, string message, string ticker) =>
        new(id, delay, NotificationTitle, message, ticker, Sound: true, Vibrate: true, Lights: true,
            SmallIcon: "heart", SmallIconColor: IconColour, LargeIcon: "app_icon");
}
