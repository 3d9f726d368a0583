/*
 * Checks that the default progress is written on the first run only, whether a map component or an
 * early win comes first. SeedFirstRun on a DataLoader writes the default text under DATA and sets
 * "one" to 1; later calls must leave the stored text alone.
 */
using Glimmerfall.Progress;
using Glimmerfall.Tests.Platform;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.Progress;

public class SeedingTests
{
    [Fact]
    public void The_first_map_component_seeds_the_default_progress_once()
    {
        var engine = new TestEngine().Engine;
        var preferences = engine.Services.Preferences;
        Assert.False(PrefKeys.Data.Exists(preferences));

        var loader = engine.CreateObject("Map").AddComponent<DataLoader>();
        Assert.Equal(DefaultProgress.Text, loader.datadefaut);
        loader.SeedFirstRun();
        Assert.Equal(DefaultProgress.Text, preferences.GetString("DATA"));
        Assert.Equal(1, preferences.GetInt("one"));

        // A changed text stands in for progress made since the first seeding; a second loader must
        // not put the default back over it.
        PrefKeys.Data.Set(preferences, "False,1,100,0,");
        engine.CreateObject("Map").AddComponent<DataLoader>().SeedFirstRun();
        Assert.Equal("False,1,100,0,", preferences.GetString("DATA"));
    }

    [Fact]
    public void A_win_before_the_first_map_visit_ever_seeds_first_so_the_map_keeps_it()
    {
        var engine = new TestEngine().Engine;
        PLayerInfo.Choose(1, Player.ForLevel(30));
        PLayerInfo.getBestScore(70000);
        PLayerInfo.getGameStar(70000);
        PLayerInfo.SaveData(engine.Services);

        var preferences = engine.Services.Preferences;
        // Background 3 is the default of level 30, and level 1 is present and open, so the win was
        // saved into a full seeded list.
        Assert.Equal("False,2,70000,3", Stored.Group(preferences.GetString("DATA"), 30));
        Assert.Equal("False,0,0,0", Stored.Group(preferences.GetString("DATA"), 1));
        // The first map visit comes after the win and must not seed again, or the 70000 would be
        // wiped out.
        engine.CreateObject("Map").AddComponent<DataLoader>().SeedFirstRun();
        Assert.Equal("False,2,70000,3", Stored.Group(preferences.GetString("DATA"), 30));
    }
}
