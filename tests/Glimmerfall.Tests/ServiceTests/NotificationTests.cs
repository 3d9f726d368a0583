/*
 * Checks the local notices: what the loading scene schedules, how due ones appear, and how the
 * schedule survives in its file. ShellHost tests run the scene and move the host's clock by hand;
 * the others build LocalNotificationScheduler directly on a file in a fresh temporary folder.
 * Whether a start counts as the first depends on the preferences, so two hosts given the same
 * MemoryPreferences act as two runs of one installation.
 */
using Glimmerfall.App;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Shell;
using Glimmerfall.Tests.Shell;

namespace Glimmerfall.Tests.ServiceTests;

public class NotificationTests
{
    private static LoadingSceneScript Script(ShellHost app) => app.Engine.FindAll<LoadingSceneScript>().Single();

    [Fact]
    public void The_first_start_schedules_the_thanks_and_thirty_reminders_from_day_1_to_day_196_and_the_second_start_nothing()
    {
        // Shared by both hosts below; with separate preferences the second start would schedule
        // everything again.
        var prefs = new MemoryPreferences();
        DateTime start;
        using (var app = new ShellHost(SceneNames.Loading, prefs))
        {
            app.Host.Step();
            // DueUtc is in UTC, so the host's clock is converted before the two are subtracted.
            start = app.Host.Now.ToUniversalTime();
            var notices = app.Host.Notifications.Scheduled;
            Assert.Equal(31, notices.Count);
            Assert.Equal([99999, .. Enumerable.Range(0, 30)], notices.Select(n => n.Id));
            Assert.Equal(TimeSpan.FromSeconds(10), notices[0].DueUtc - start);
            Assert.Equal(TimeSpan.FromDays(1), notices.Single(n => n.Id == 0).DueUtc - start);
            Assert.Equal(TimeSpan.FromDays(196), notices.Single(n => n.Id == 29).DueUtc - start);
            Assert.All(notices, n => Assert.Equal("Glimmerfall", n.Title));
            Assert.Equal(("Thank you! Installing is successful!", "Thanks"), (notices[0].Message, notices[0].Ticker));
            var script = Script(app);
            // Comparing the sorted, distinct texts proves that each message of the script is used
            // at least once and no other appears. Skip(1) leaves out the thanks, which is first in
            // the list.
            Assert.Equal(script.arrStrMessage.Order(), notices.Skip(1).Select(n => n.Message).Distinct().Order());
            Assert.Equal(script.arrStrTicker.Order(), notices.Skip(1).Select(n => n.Ticker).Distinct().Order());
            Assert.Equal("ON", prefs.GetString("NOTIF"));
        }
        // 2026-03-02 12:00 local is this many whole seconds after 2021-01-01 00:00 local.
        string first = prefs.GetString("FirstTimeOpenApp");
        // From those two dates it is 1886 days and 12 hours, or 162,993,600 seconds; the cast
        // drops any fraction.
        Assert.Equal(((long)(HeadlessHost.StartTime - LoadingSceneScript.rootTime).TotalSeconds).ToString(), first);

        using var second = new ShellHost(SceneNames.Loading, prefs);
        second.Host.Step();
        Assert.Empty(second.Host.Notifications.Scheduled);
        Assert.Equal(first, prefs.GetString("FirstTimeOpenApp"));
    }

    [Fact]
    public void A_notice_that_falls_due_while_the_game_runs_is_a_toast_and_a_desktop_notice_and_cancel_all_empties_the_schedule()
    {
        using var app = new ShellHost(SceneNames.Loading);
        var toasts = app.Engine.FindAll<NotificationToasts>().Single();
        var script = Script(app);
        app.Host.Step();
        // The thanks is due 10 seconds after the start, so 11 puts it just in the past. Moving the
        // clock runs no frames, hence the RunFor that follows.
        app.Host.Now += TimeSpan.FromSeconds(11);
        app.Host.RunFor(1.1);

        Assert.Equal(99999, toasts.Showing?.Id);
        Assert.True(toasts.Toast.ActiveInHierarchy);
        Assert.Equal([("Glimmerfall", "Thank you! Installing is successful!")], app.Host.DesktopNotifications.Shown);
        app.Host.RunFor(NotificationToasts.ToastSeconds + 0.1);
        Assert.False(toasts.Toast.ActiveInHierarchy);

        // Of the 31 notices only the thanks has left the schedule; the reminders still wait until
        // they are cancelled.
        Assert.Equal(30, app.Host.Notifications.Scheduled.Count);
        script.NotificationCancelAll();
        Assert.Empty(app.Host.Notifications.Scheduled);
    }

    [Fact]
    public void Notices_that_came_due_while_the_game_was_closed_are_shown_once_at_the_next_start_as_toasts_only()
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfall-notices-").FullName;
        string file = Path.Combine(folder, LocalNotificationScheduler.FileName);
        // The lambdas capture this variable, not its value, so assigning it later moves the
        // schedulers' clock.
        var now = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc);
        var log = new MemoryLog();
        var before = new LocalNotificationScheduler(file, log, () => now);
        for (int id = 0; id < 5; id++)
            before.Schedule(new NotificationRequest(id, TimeSpan.FromDays(id + 1), "Glimmerfall", "m" + id, "t", true, true, true, "heart", Color.White, "app_icon"));

        // The notices fall due after 1 to 5 days. At 4.5 days ids 0 to 3 are due and id 4 is not.
        now = now.AddDays(4.5);
        var after = new LocalNotificationScheduler(file, log, () => now);
        Assert.Equal([0, 1, 2, 3], after.TakeDue().Select(n => n.Id));
        // A third scheduler reads the file afresh, which shows that TakeDue also removed the taken
        // notices there; otherwise they would appear again at each start.
        Assert.Equal([4], new LocalNotificationScheduler(file, log, () => now).Scheduled.Select(n => n.Id));
    }

    [Fact]
    public void A_damaged_schedule_file_is_set_aside_and_the_schedule_starts_empty()
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfall-notices-").FullName;
        string file = Path.Combine(folder, LocalNotificationScheduler.FileName);
        // Well-formed JSON, but the id is text where a number belongs, so the damage lies in the
        // content rather than the syntax.
        File.WriteAllText(file, "[{\"id\":\"zero\"}]");
        var log = new MemoryLog();
        var scheduler = new LocalNotificationScheduler(file, log);

        Assert.Empty(scheduler.Scheduled);
        Assert.True(log.Contains("notifications.json is damaged"));
        Assert.True(File.Exists(file + ".corrupt"));
    }
}
