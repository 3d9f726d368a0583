/*
 * Follows a level from the scene load to the moment the player gets the board, in the level mode
 * and the classic mode, and through the two ways it can go wrong: a damaged file and a board
 * without a move. The start is spread over frames, so these tests step the host by exact counts
 * and look at the singletons in between. Level texts are put into Host.Text and the level is
 * chosen before the scene loads, since the start reads both.
 */
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Tests.Board;

public class LevelStartTests
{
    [Fact]
    public void The_board_builds_on_its_timetable_and_opens_to_the_player_after_one_and_a_half_seconds()
    {
        using var board = new BoardHost();
        board.Host.Text.Texts["Maps/board"] = Boards.PlainValues();
        // The record's Name picks the text, here Maps/board. Loading the scene by hand leaves the
        // stepping after it to the test.
        PLayerInfo.Choose(1, new Player { Level = 1, Name = "board" });
        board.Host.LoadScene(SceneNames.Play);
        var noSelect = GameController.action.NoSelect;

        // Frame 2 starts the level: the read, and the cells at its end; the frame follows a frame later.
        board.Host.Step();
        // One cell object for each of the 7 x 9 values; the border must still be missing in this
        // frame.
        Assert.Equal(63, GribManager.cell.GribParent.ChildCount);
        Assert.Equal(0, GribManager.cell.BorderParent.ChildCount);
        board.Host.Step();
        Assert.True(GribManager.cell.BorderParent.ChildCount > 0);

        // One second after the frame (frame 63) the fill runs, and its pieces start growing that frame.
        board.Host.Step(59);
        // Frame 62, the last one before the fill: frame 2, one step to 3, then 59 more.
        Assert.Null(BoardHost.PieceAt(0, 0));
        board.Host.Step();
        Assert.Equal(JewelObj.Hidden, BoardHost.Piece(0, 0).GameObject.GetChild(0).LocalScale);
        Assert.True(BoardHost.Piece(0, 0).Anim.IsPlaying(JewelObj.EnableClip));

        // 1.5 s after frame 2 (frame 92) the player gets the board.
        board.Host.Step(91 - (int)board.Host.Frame);
        // The count is taken from the current frame, 91 - 63 = 28 steps, and stops one frame
        // short: input is still blocked and the clock is not running.
        Assert.True(noSelect.ActiveSelf);
        Assert.False(Timer.timer.update.Enabled);
        board.Host.Step();
        Assert.False(noSelect.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, GameController.action.GameState);
        Assert.True(Timer.timer.update.Enabled);
        Assert.Equal(System.Numerics.Vector3.One, BoardHost.Piece(0, 0).GameObject.GetChild(0).LocalScale);
        Assert.Contains("Start Level 1", ((RecordingGameAnalytics)board.Engine.Services.GameAnalytics).Events);
    }

    [Fact]
    public void The_classic_mode_reads_the_classic_file_with_seven_colours_and_no_clock()
    {
        using var board = new BoardHost();
        board.OpenValues(Boards.PlainValues(), mode: 0);

        // The level mode has its clock running once the board is open, so a disabled one shows
        // that the mode was passed on.
        Assert.False(Timer.timer.update.Enabled);
        Assert.Equal(63, GribManager.cell.GribParent.ChildCount);
        Assert.Equal(7, JewelSpawner.ColourCount);
    }

    [Fact]
    public void The_shipped_classic_board_builds()
    {
        using var board = new BoardHost();
        // No text is registered, so the shipped file is read, and in mode 0 the level name plays
        // no part in choosing it.
        PlayBoard.Open(board.Host, "unused", mode: 0);
        // The shipped classic file has plain cells only, which leaves this count at 0.
        Assert.Equal(0, GameController.action.CellNotEmpty);
        Assert.True(BoardHost.PieceAt(3, 4).Exists());
    }

    /// <summary>
    /// A null text is never registered, so the load finds no file; the other rows break the text
    /// itself.
    /// </summary>
    public static TheoryData<string, string?> DamagedLevels => new()
    {
        { "missing", null },
        { "short", "1,1,1" },
        { "spaces", string.Join(' ', Enumerable.Repeat(1, 63)) },
        { "empty field", Boards.PlainValues().Replace("1,1,1,1,1,1,1\n1,1", "1,1,1,1,1,1,1\n1,,1") },
        { "out of range", Boards.PlainValues().Replace("1,1,1,1,1,1,1\n1,1", "1,1,1,1,1,1,1\n1,99") },
        { "not a number", "x" + Boards.PlainValues() },
    };

    [Theory]
    [MemberData(nameof(DamagedLevels))]
    public void A_damaged_level_file_builds_no_board_logs_one_line_and_the_scene_runs_on(string damage, string? text)
    {
        using var board = new BoardHost();
        if (text is not null)
            board.Host.Text.Texts["Maps/broken"] = text;
        PlayBoard.Open(board.Host, "broken");

        // Exactly one ERROR line is expected, so a failure that is logged twice or repeated on
        // later frames fails the test.
        var lines = board.Host.Log.Lines.Where(l => l.StartsWith("ERROR")).ToList();
        Assert.Single(lines);
        Assert.Contains("Maps/broken", lines[0]);
        // A missing file fails before a field is read, so its message has none to name.
        if (text is not null)
            Assert.Contains("field ", lines[0]);
        // Child counts cannot be negative, so a sum of 0 proves that none of the five parents
        // received an object and no half-built board is left.
        Assert.Equal(0, GribManager.cell.GribParent.ChildCount + GribManager.cell.GirbCaroParent.ChildCount +
            GribManager.cell.GirbMaskParent.ChildCount + GribManager.cell.BorderParent.ChildCount +
            JewelSpawner.spawn.JewelParent.ChildCount);
        // The cover over the board is lifted although the level failed, and the load count of 1
        // below shows that the scene was not loaded again.
        Assert.False(GameController.action.NoSelect.ActiveSelf, damage);
        Assert.Equal(SceneNames.Play, board.Engine.Scenes.ActiveSceneName);
        Assert.Equal(1, board.Engine.Scenes.LoadCount);
    }

    [Fact]
    public void A_board_without_any_move_is_passed_without_play_and_the_next_level_opens()
    {
        using var board = new BoardHost();
        // k runs along the rows from [0, 0]. Only that cell exists, with value 2, and the other 62
        // are holes, so its single piece can never be swapped and each refill fails alike.
        board.Host.Text.Texts["Maps/7"] = Boards.ValuesWith(Enumerable.Range(0, 63).Select(k => (k % 7, k / 7, k == 0 ? 2 : 0)).ToArray());
        var record = Player.ForLevel(7);
        PLayerInfo.Choose(1, record);
        board.Host.LoadScene(SceneNames.Play);
        // The load leaves the host at frame 1, so 60 + 2 steps end on frame 63, where the fill
        // runs and gives up.
        board.Host.Step(HeadlessHost.FramesIn(1.0) + 2);

        Assert.True(GribManager.iCountReCreate > GribManager.MaxReCreate);
        Assert.Equal((80000, 2, false), (record.HightScore, record.Stars, record.Locked));
        string data = board.Host.Preferences.GetString("DATA");
        // The saved groups must agree with the record: level 7 is unlocked with 2 stars and 80000
        // points, and level 8 is unlocked with nothing scored.
        Assert.Equal(["False,2,80000,0", "False,0,0,0"], new[] { 7, 8 }.Select(level => Progress.Stored.Group(data, level)));
        Assert.Contains("Design LEVEL_ERROR_LOG:Level_7", ((RecordingGameAnalytics)board.Engine.Services.GameAnalytics).Events);
        // The piece laid by the last attempt stays at its hidden size, so the player never sees
        // the unplayable board.
        Assert.Equal(JewelObj.Hidden, BoardHost.Piece(0, 0).GameObject.GetChild(0).LocalScale);

        // 0.2 s later the next level is chosen; its scene loads one frame after that.
        board.Host.RunFor(0.2);
        Assert.Equal(8, PLayerInfo.MapPlayer.Level);
        Assert.Equal(1, board.Engine.Scenes.LoadCount);
        board.Host.Step();
        Assert.Equal(2, board.Engine.Scenes.LoadCount);
    }
}
