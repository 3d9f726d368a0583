using System.Diagnostics;
using Glimmerfall.Desktop.Audio.Effects;
using Glimmerfall.Desktop.Audio.Songs;

namespace Glimmerfall.Desktop.Audio;

/// <summary>Every clip the game names, with the recipe that renders it to 16-bit mono samples.</summary>
public static class ClipCatalog
{
    /// <summary>The one-shot sounds: effects and praise.</summary>
    public static readonly IReadOnlyDictionary<string, Func<short[]>> OneShots = new Dictionary<string, Func<short[]>>
    {
        ["sfx/click"] = InterfaceSounds.Click,
        ["sfx/jewel_crash"] = BreakSounds.JewelCrash,
        ["sfx/lock_crash"] = BreakSounds.LockCrash,
        ["sfx/ice_crash"] = BreakSounds.IceCrash,
        ["sfx/win"] = OutcomeSounds.Win,
        ["sfx/lose"] = OutcomeSounds.Lose,
        ["sfx/star_in"] = PowerSounds.StarIn,
        ["sfx/fire"] = PowerSounds.Fire,
        ["sfx/gun"] = PowerSounds.Gun,
        ["sfx/boom"] = PowerSounds.Boom,
        ["sfx/cell_throw"] = PowerSounds.CellThrow,
        ["gratz/0"] = () => PraiseJingles.Render(0),
        ["gratz/1"] = () => PraiseJingles.Render(1),
        ["gratz/2"] = () => PraiseJingles.Render(2),
        ["gratz/3"] = () => PraiseJingles.Render(3),
    };

    /// <summary>The looping music tracks.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Song>> Tracks = new Dictionary<string, Func<Song>>
    {
        ["music/menu"] = MenuTheme.Build,
        ["music/map"] = MapTheme.Build,
        ["music/play"] = PlayTheme.Build,
    };

    public static bool Knows(string clip) => OneShots.ContainsKey(clip) || Tracks.ContainsKey(clip);

    /// <summary>Renders every effect aside, timed, so it overlaps the window and the sound device opening.</summary>
    public static Task<(Dictionary<string, short[]> Effects, long Milliseconds)> RenderOneShotsAside() => Task.Run(() =>
    {
        var clock = Stopwatch.StartNew();
        var effects = RenderOneShots();
        return (effects, clock.ElapsedMilliseconds);
    });

    /// <summary>Renders every one-shot at once, side by side (on the thread pool the painting already
    /// uses, so no parallel query library is loaded for it).</summary>
    public static Dictionary<string, short[]> RenderOneShots()
    {
        var recipes = OneShots.ToArray();
        var rendered = new short[recipes.Length][];
        Parallel.For(0, recipes.Length, i => rendered[i] = recipes[i].Value());
        return recipes.Select((pair, i) => (pair.Key, Samples: rendered[i])).ToDictionary(r => r.Key, r => r.Samples);
    }
}
