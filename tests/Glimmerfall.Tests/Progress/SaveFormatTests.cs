/*
 * Pins down the text format that holds the progress of 500 levels and how loading copes with
 * incomplete or damaged text. Each level is one group of locked, stars, best score and background,
 * with a comma after every field. The tests build a text with the Stored helpers, load it into
 * Player records and compare the fields, or save the records and compare the text.
 */
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tests.Progress;

public class SaveFormatTests
{
    [Fact]
    public void The_default_text_holds_500_groups_with_only_level_1_open()
    {
        var text = DefaultProgress.Text;
        Assert.StartsWith("False,0,0,0,True,0,0,0,", text, StringComparison.Ordinal);
        var pieces = text.Split(',');
        // 500 groups of four fields make 2000 pieces, and the comma after the last field adds an
        // empty one.
        Assert.Equal(2001, pieces.Length);
        Assert.Equal("", pieces[^1]);
        // Piece 4 * i is the lock field of level i + 1, so i from 1 to 499 visits levels 2 to 500,
        // which must all be locked.
        Assert.Equal(499, Enumerable.Range(1, 499).Count(i => pieces[4 * i] == "True"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(24, 0)]
    [InlineData(25, 3)]
    [InlineData(46, 3)]
    [InlineData(47, 1)]
    [InlineData(48, 1)]
    [InlineData(49, 2)]
    [InlineData(85, 2)]
    [InlineData(86, 0)]
    [InlineData(101, 0)]
    [InlineData(102, 1)]
    [InlineData(121, 1)]
    [InlineData(122, 2)]
    [InlineData(140, 2)]
    [InlineData(141, 3)]
    [InlineData(181, 3)]
    [InlineData(182, 2)]
    [InlineData(223, 2)]
    [InlineData(224, 1)]
    [InlineData(241, 1)]
    [InlineData(242, 0)]
    [InlineData(279, 0)]
    [InlineData(280, 2)]
    [InlineData(500, 2)]
    public void The_default_backgrounds_follow_the_level_ranges(int level, int background) =>
        Assert.Equal($"{level > 1},0,0,{background}", Stored.Group(DefaultProgress.Text, level));

    [Fact]
    public void Saving_the_loaded_default_list_gives_the_default_text_back()
    {
        // Loading and saving must be exact inverses for the default text, down to the last comma.
        var preferences = Stored.With(DefaultProgress.Text);
        new PlayerUtils(preferences, new MemoryLog()).Save(Stored.Load(preferences));
        Assert.Equal(DefaultProgress.Text, PrefKeys.Data.Get(preferences));
    }

    [Fact]
    public void A_record_writes_its_group_with_a_comma_after_every_field() =>
        Assert.Equal("True,3,81250,2,", new Player { Locked = true, Stars = 3, HightScore = 81250, Background = 2 }.ToSaveString());

    [Fact]
    public void A_level_whose_predecessor_has_a_star_loads_open_whatever_is_stored()
    {
        // Level 5 is stored as locked, but the star on level 4 opens it while its other fields
        // load as stored. Level 6 stays locked because level 5 has no star, so the opening does
        // not run on down the list.
        var list = Stored.Load(Stored.With(Stored.DefaultWith((4, "False,1,30000,2"), (5, "True,0,0,1"))));
        Assert.False(list[4].Locked);
        Assert.Equal((0, 0, 1), (list[4].Stars, list[4].HightScore, list[4].Background));
        Assert.True(list[5].Locked);
    }

    [Theory]
    [InlineData("False,3,90000,0,", true)]
    [InlineData("False,0,0,0,", false)]
    public void A_short_text_is_completed_with_locked_records_on_background_2(string tenth, bool eleventhOpen)
    {
        // Ten groups are given, so levels 11 to 500 have to be filled in. They come locked with
        // background 2, except that level 11 opens if the tenth group carries a star.
        string text = string.Concat(Enumerable.Repeat("False,1,100,3,", 9)) + tenth;
        var list = Stored.Load(Stored.With(text));

        Assert.Equal(500, list.Count);
        Assert.Equal(Enumerable.Range(1, 500), list.Select(r => r.Level));
        Assert.Equal("11", list[10].Name);
        Assert.Equal(!eleventhOpen, list[10].Locked);
        Assert.All(list.Skip(10), r => Assert.Equal((0, 0, 2), (r.Stars, r.HightScore, r.Background)));
        Assert.All(list.Skip(11), r => Assert.True(r.Locked));
    }

    [Theory]
    [InlineData("")]
    [InlineData(",,,,")]
    public void An_empty_text_or_empty_fields_load_500_locked_records_without_a_word(string text)
    {
        var log = new MemoryLog();
        var list = Stored.Load(Stored.With(text), log);
        Assert.Equal(500, list.Count);
        Assert.All(list, r => Assert.Equal((true, 0, 0, 2), (r.Locked, r.Stars, r.HightScore, r.Background)));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_last_lock_field_without_its_comma_still_counts()
    {
        // The fifth piece is the lock field of level 2 and the text ends there, so that field is
        // read and the rest of the group takes its defaults.
        var list = Stored.Load(Stored.With("False,0,0,0,False"));
        Assert.False(list[1].Locked);
        Assert.Equal(2, list[1].Background);
    }

    [Theory]
    [InlineData(3, "maybe,0,0,1", "Locked", "maybe")]
    [InlineData(3, "False,x,0,1", "Stars", "x")]
    [InlineData(3, "False,7,0,1", "Stars", "7")]
    [InlineData(3, "False,0,12ab,1", "HightScore", "12ab")]
    [InlineData(3, "False,0,-5,1", "HightScore", "-5")]
    [InlineData(3, "False,0,0,9", "Background", "9")]
    [InlineData(3, "False,0,99999999999,1", "HightScore", "99999999999")]
    public void A_damaged_field_takes_its_default_with_one_log_line_and_the_rest_loads(int level, string group, string field, string piece)
    {
        // Level 2 has a score but no star, so it cannot open level 3 and hide the lock default in
        // the first row. Levels 2 and 4 also show that the damage does not spread to the
        // neighbouring groups.
        var log = new MemoryLog();
        var list = Stored.Load(Stored.With(Stored.DefaultWith((2, "False,0,70000,1"), (level, group), (4, "True,0,0,3"))), log);

        var line = Assert.Single(log.Lines);
        Assert.StartsWith("WARN", line, StringComparison.Ordinal);
        Assert.Contains($"level {level}:", line);
        Assert.Contains($"{field} \"{piece}\"", line);
        Assert.Equal(Default(field), Value(list[level - 1], field));
        Assert.Equal(500, list.Count);
        Assert.Equal((false, 0, 70000, 1), (list[1].Locked, list[1].Stars, list[1].HightScore, list[1].Background));
        Assert.Equal((true, 3), (list[3].Locked, list[3].Background));
    }

    private static object Value(Player record, string field) => field switch
    {
        "Locked" => record.Locked,
        "Stars" => record.Stars,
        "HightScore" => record.HightScore,
        _ => record.Background,
    };

    /// <summary>
    /// The defaults of a damaged field: locked, background 2, and 0 for stars and score. Boxed
    /// values are compared by value.
    /// </summary>
    private static object Default(string field) => field switch
    {
        "Locked" => true,
        "Background" => 2,
        _ => 0,
    };
}
