using Glimmerfall.Desktop.Audio;
using Glimmerfall.Desktop.Audio.Songs;

namespace Glimmerfall.Tests.Audio;

public class MusicTrackTests
{
    public static TheoryData<string> Tracks => new(ClipCatalog.Tracks.Keys);

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_loops_without_a_seam_and_sits_under_the_effects(string clip)
    {
        short[] samples = ClipCatalog.Tracks[clip]().Render();

        Assert.InRange(samples.Length / 44100.0, 16, 32);
        double peakDb = 20 * Math.Log10(samples.Max(s => Math.Abs((int)s)) / 32767.0);
        Assert.InRange(peakDb, -12, -9.5);
        // Across the loop point the wave moves no more than it does from one sample to the next anywhere
        // else, and the first start is at a zero crossing.
        var steps = Enumerable.Range(1, samples.Length - 1).Select(i => Math.Abs(samples[i] - samples[i - 1])).Order().ToArray();
        int typicalStep = steps[steps.Length * 99 / 100];
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, typicalStep);
        Assert.InRange(samples[0], -typicalStep, typicalStep);
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_the_loop_sounds_at_its_start()
    {
        // A second of loop, and a bell struck a tenth of a second before its end: it rings for 0.36 s.
        var ring = new LoopBuffer(44100);
        new BellVoice().Play(ring, 39690, 0.01, 440, 1);

        Assert.Contains(ring.Samples[..11000], s => s != 0);
        Assert.Contains(ring.Samples[39690..], s => s != 0);
        Assert.All(ring.Samples[11900..39690], s => Assert.Equal(0, s));
    }

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb1", 34)]
    [InlineData("G#2", 44)]
    public void Note_names_give_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Parse(name));

    [Fact]
    public void A_phrase_holds_notes_on_dashes_and_rests_on_dots()
    {
        var notes = Phrase.Parse("C4 - . | E4 - - G4", 0.5);

        Assert.Equal(
            [new Note(0, 1, 60), new Note(1.5, 1.5, 64), new Note(3, 0.5, 67)],
            notes);
    }
}
