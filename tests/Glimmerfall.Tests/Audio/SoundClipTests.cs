/*
 * Checks the sound catalogue as data: the names the game lists have recipes, rendered one-shots
 * keep to limits of length and level, and an unknown name is refused with one warning. The tests
 * call the recipes and measure the 16-bit samples directly, taking 44100 of them as a second.
 */
using Glimmerfall.Desktop.Audio;
using Glimmerfall.Desktop.Audio.Effects;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Audio;

public class SoundClipTests
{
    // A step of this size from silence is under -60 dBFS: no audible click.
    private const int Silent = 32;

    public static TheoryData<string> OneShots => new(ClipCatalog.OneShots.Keys);

    [Fact]
    public void Every_clip_the_game_names_has_a_recipe_of_its_kind()
    {
        Assert.All(Clips.Effects.Concat(Clips.Praise), clip => Assert.True(ClipCatalog.OneShots.ContainsKey(clip), clip));
        Assert.All(Clips.Music, clip => Assert.True(ClipCatalog.Tracks.ContainsKey(clip), clip));
        Assert.Equal(Clips.Praise.Count, PraiseJingles.Count);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_is_short_peaks_with_headroom_and_starts_and_ends_in_silence(string clip)
    {
        short[] samples = ClipCatalog.OneShots[clip]();

        Assert.InRange(samples.Length / 44100.0, 0.05, 2.0);
        // Decibels relative to 32767, so the largest sample must lie between about 13,800 and
        // 23,500; an all-zero clip gives minus infinity and fails.
        Assert.InRange(20 * Math.Log10(Peak(samples) / 32767.0), -7.5, -2.9);
        Assert.InRange(samples[0], -Silent, Silent);
        Assert.InRange(samples[^1], -Silent, Silent);
        // The mean shows a constant offset of the wave, which its two end samples alone could
        // miss.
        Assert.InRange(samples.Average(s => (double)s), -Silent, Silent);
    }

    [Fact]
    public void Bigger_praise_is_louder_and_longer()
    {
        var jingles = Clips.Praise.Select(clip => ClipCatalog.OneShots[clip]()).ToArray();
        // Each jingle is compared with the one before it, so Clips.Praise must run from smallest
        // to biggest.
        for (int i = 1; i < jingles.Length; i++)
        {
            Assert.True(jingles[i].Length > jingles[i - 1].Length, $"gratz/{i} is not longer");
            Assert.True(Peak(jingles[i]) > Peak(jingles[i - 1]), $"gratz/{i} is not louder");
        }
    }

    [Fact]
    public void An_unknown_clip_is_logged_once_and_refused()
    {
        var log = new MemoryLog();
        var clips = new UnknownClips(log);

        Assert.True(clips.Known("sfx/click"));
        Assert.True(clips.Known("music/play"));
        Assert.False(clips.Known("sfx/klick"));
        // Asked again so that the single log line below covers a repeat.
        Assert.False(clips.Known("sfx/klick"));

        Assert.Equal(["WARN Unknown sound clip \"sfx/klick\": ignored"], log.Lines);
    }

    /// <summary>
    /// Widened to int first, because Math.Abs throws on the short value -32768.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(s => Math.Abs((int)s));
}
