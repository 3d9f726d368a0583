using System.Globalization;
using System.Text;

namespace Glimmerfall.Tool.Report;

/// <summary>One level's sessions for one bot: how many were played, won and stopped at the cap (neither won
/// nor lost: the clock had time left), and the stars of the wins.</summary>
internal sealed record BotTally(int Played, int Won, int TimedOut, int[] Stars)
{
    public double WinRate => Played == 0 ? 0 : Won / (double)Played;

    public double TimeoutRate => Played == 0 ? 0 : TimedOut / (double)Played;

    public static BotTally Of(IEnumerable<SessionOutcome> sessions)
    {
        var list = sessions.ToList();
        var stars = new int[3];
        foreach (var s in list.Where(s => s.Won))
            stars[Math.Clamp(s.Stars, 1, 3) - 1]++;
        return new BotTally(list.Count, list.Count(s => s.Won), list.Count(s => s.TimedOut), stars);
    }

    public static BotTally Sum(IEnumerable<BotTally> tallies)
    {
        var list = tallies.ToList();
        return new BotTally(list.Sum(t => t.Played), list.Sum(t => t.Won), list.Sum(t => t.TimedOut),
            [list.Sum(t => t.Stars[0]), list.Sum(t => t.Stars[1]), list.Sum(t => t.Stars[2])]);
    }

    /// <summary>The share of wins with one, two or three stars.</summary>
    public double StarShare(int stars) => Won == 0 ? 0 : Stars[stars - 1] / (double)Won;
}

/// <summary>A level's row of the report.</summary>
internal sealed record LevelRow(int Level, bool Hard, BotTally Random, BotTally Greedy);

/// <summary>The report's table, its bands of 50 levels, and the CSV and text it writes.</summary>
internal sealed class LevelTable
{
    public const int BandSize = 50;

    public LevelTable(IReadOnlyList<SessionOutcome> sessions, Func<int, bool> hard)
    {
        Rows = sessions.GroupBy(s => s.Level).OrderBy(g => g.Key)
            .Select(g => new LevelRow(g.Key, hard(g.Key), BotTally.Of(g.Where(s => !s.Greedy)), BotTally.Of(g.Where(s => s.Greedy))))
            .ToList();
    }

    public IReadOnlyList<LevelRow> Rows { get; }

    /// <summary>Rows grouped into bands 1-50, 51-100 ..., each named by its first and last level.</summary>
    public IEnumerable<(int First, int Last, IReadOnlyList<LevelRow> Rows)> Bands() =>
        Rows.GroupBy(r => (r.Level - 1) / BandSize)
            .Select(g => (g.Key * BandSize + 1, g.Key * BandSize + BandSize, (IReadOnlyList<LevelRow>)g.ToList()));

    /// <summary>Levels that no greedy session won: no level may be out of reach.</summary>
    public IEnumerable<int> Unwon() => Rows.Where(r => r.Greedy.Played > 0 && r.Greedy.Won == 0).Select(r => r.Level);

    public string Csv()
    {
        var text = new StringBuilder("level,hard,random_played,random_won,random_timeout,random_1star,random_2star,random_3star," +
            "greedy_played,greedy_won,greedy_timeout,greedy_1star,greedy_2star,greedy_3star\n");
        foreach (var r in Rows)
            text.Append(CultureInfo.InvariantCulture,
                $"{r.Level},{(r.Hard ? 1 : 0)},{Cells(r.Random)},{Cells(r.Greedy)}\n");
        return text.ToString();
    }

    private static string Cells(BotTally t) => string.Join(',', t.Played, t.Won, t.TimedOut, t.Stars[0], t.Stars[1], t.Stars[2]);

    /// <summary>One line per band: win rates of both bots (the random bot's hard levels against the others),
    /// the sessions each bot had at the cap, and the star shares of the wins (1/2/3 stars, in per cent).</summary>
    public string Summary()
    {
        var text = new StringBuilder();
        text.AppendLine("levels     random win %  (hard / others)  cap %   greedy win %  cap %   random stars 1/2/3 %  greedy stars 1/2/3 %");
        foreach (var (first, last, rows) in Bands())
        {
            var random = BotTally.Sum(rows.Select(r => r.Random));
            var greedy = BotTally.Sum(rows.Select(r => r.Greedy));
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"{first,3}-{last,-3}    {Pct(random.WinRate),5}     ({Rate(rows.Where(r => r.Hard)),5} / {Rate(rows.Where(r => !r.Hard)),5})" +
                $"  {Pct(random.TimeoutRate),4}    {Pct(greedy.WinRate),5}       {Pct(greedy.TimeoutRate),4}    {Stars(random),-18}    {Stars(greedy)}"));
        }
        var unwon = Unwon().ToList();
        text.AppendLine(unwon.Count == 0
            ? "every level was won by the greedy bot at least once"
            : $"levels the greedy bot never won: {string.Join(' ', unwon)}");
        return text.ToString();
    }

    private static string Rate(IEnumerable<LevelRow> rows)
    {
        var list = rows.ToList();
        return list.Count == 0 ? "-" : Pct(BotTally.Sum(list.Select(r => r.Random)).WinRate);
    }

    private static string Pct(double share) => (share * 100).ToString("0", CultureInfo.InvariantCulture);

    private static string Stars(BotTally t) => $"{Pct(t.StarShare(1))}/{Pct(t.StarShare(2))}/{Pct(t.StarShare(3))}";
}
