/*
 * Plays a campaign in two runs on one preferences file, to show that progress passes through the
 * file alone, then reads the stored records back.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Hosting;

public class CampaignRunTests
{
    [Fact]
    public void A_second_campaign_on_the_same_file_goes_on_where_the_first_stopped()
    {
        string folder = Directory.CreateTempSubdirectory("glimmerfall-campaign").FullName;
        string path = Path.Combine(folder, "prefs.json");
        try
        {
            Assert.Equal([1, 2], Levels(path, 2));
            Assert.Equal([3], Levels(path, 1));
            var log = new MemoryLog();
            var records = new PlayerUtils(new JsonFilePreferences(path, log), log).Load();
            Assert.All(records.Take(3), record => Assert.True(record.Stars >= 1));
            // Records count from 0, so index 3 is level 4, opened by the win on level 3, and index
            // 4 is level 5, not yet reached.
            Assert.False(records[3].Locked);
            Assert.True(records[4].Locked);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int[] Levels(string path, int count)
    {
        // Each call builds a new host and a new preferences object, so nothing in memory can carry
        // the level forward.
        using var host = new HeadlessHost(seed: 1, preferences: new JsonFilePreferences(path, new MemoryLog()));
        var reports = new CampaignRun(host, seed: 1, greedy: true, speed: true).Play(count).ToList();
        Assert.All(reports, report => Assert.Equal("win", report.Result));
        return reports.Select(report => report.Level).ToArray();
    }
}
