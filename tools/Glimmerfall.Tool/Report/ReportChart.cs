/*
 * Draws the level report as one PNG of three panels stacked top to bottom. Save creates the plots,
 * hands each to WinRates or Stars, which fill it in place from the same LevelTable, and writes the
 * file once the row heights are set. Stars runs twice, once per bot, with a flag choosing whose
 * tallies it reads. Nothing is kept between calls apart from the fixed colours and the trend's
 * reach. The table must have at least one row, because the level axis takes its limits from the
 * smallest and largest level number.
 */
using ScottPlot;

namespace Glimmerfall.Tool.Report;

/// <summary>The report's picture: the win rate of both bots per level with the hard levels marked, and
/// below it the star shares of each bot's wins per band of 50 levels.</summary>
internal static class ReportChart
{
    private static readonly Color RandomColour = Color.FromHex("#1f77b4");
    private static readonly Color GreedyColour = Color.FromHex("#2ca02c");
    private static readonly Color TrendColour = Color.FromHex("#08306b");
    /// <summary>
    /// Counted in ordinary levels on each side, not in level numbers: 12 gives a window of 2 * 12 +
    /// 1 = 25.
    /// </summary>
    private const int TrendReach = 12;
    private static readonly Color HardColour = Color.FromHex("#d62728");
    /// <summary>
    /// Indexed by stars - 1, so the order must stay one, two, three stars.
    /// </summary>
    private static readonly Color[] StarColours = [Color.FromHex("#c9c9c9"), Color.FromHex("#f2b233"), Color.FromHex("#e8590c")];

    public static void Save(LevelTable table, string path, int seeds)
    {
        var multiplot = new Multiplot();
        multiplot.AddPlots(3);
        WinRates(multiplot.GetPlot(0), table, seeds);
        Stars(multiplot.GetPlot(1), table, greedy: true);
        Stars(multiplot.GetPlot(2), table, greedy: false);
        // The win rates get the most room; the two star panels share the rest.
        var rows = new ScottPlot.MultiplotLayouts.DraggableRows();
        // Heights follow the plot indices, and their sum of 1300 equals the height of the saved
        // picture.
        rows.SetHeights([700, 300, 300]);
        multiplot.Layout = rows;
        multiplot.SavePng(path, 1800, 1300);
    }

    private static void WinRates(Plot plot, LevelTable table, int seeds)
    {
        double[] levels = table.Rows.Select(r => (double)r.Level).ToArray();
        var greedy = plot.Add.ScatterLine(levels, table.Rows.Select(r => r.Greedy.WinRate * 100).ToArray(), GreedyColour);
        greedy.LegendText = "greedy bot";
        greedy.LineWidth = 1.5f;
        var random = plot.Add.ScatterLine(levels, table.Rows.Select(r => r.Random.WinRate * 100).ToArray(), RandomColour.WithAlpha(0.6));
        random.LegendText = "random bot";
        random.LineWidth = 1;
        // Eight seeds leave a single level's rate coarse; the mean over the neighbouring ordinary levels shows the curve.
        var ordinary = table.Rows.Where(r => !r.Hard).ToList();
        if (ordinary.Count > 0)
        {
            // The window is cut by position in the ordinary list. With 100 ordinary levels, i = 50
            // averages positions 38 to 62; i = 0 to 12 all start at 0 and average the first 25; i
            // = 99 finds only 87 to 99, so 13 values.
            var trend = plot.Add.ScatterLine(ordinary.Select(r => (double)r.Level).ToArray(),
                ordinary.Select((_, i) => ordinary.Skip(Math.Max(0, i - TrendReach)).Take(2 * TrendReach + 1)
                    .Average(r => r.Random.WinRate) * 100).ToArray(), TrendColour);
            trend.LegendText = $"random bot, mean of {2 * TrendReach + 1} ordinary levels";
            trend.LineWidth = 4;
        }
        var hard = table.Rows.Where(r => r.Hard).ToList();
        if (hard.Count > 0)
        {
            // Hard levels are left out of the trend, so these marks show how far each one lies
            // from the curve of its ordinary neighbours.
            var marks = plot.Add.ScatterPoints(hard.Select(r => (double)r.Level).ToArray(),
                hard.Select(r => r.Random.WinRate * 100).ToArray(), HardColour);
            marks.LegendText = "hard level (random bot)";
            marks.MarkerSize = 7;
            marks.MarkerShape = MarkerShape.FilledTriangleDown;
        }
        plot.Title($"Win rate per level ({seeds} seeds per bot)");
        plot.XLabel("level");
        plot.YLabel("sessions won (%)");
        // The 3 points of margin keep lines and marks at exactly 0 or 100 % off the frame.
        plot.Axes.SetLimits(levels.Min() - 1, levels.Max() + 1, -3, 103);
        plot.Legend.Alignment = Alignment.LowerLeft;
        plot.ShowLegend();
    }

    // One stacked bar per band: the shares of one, two and three stars among the bot's wins.
    private static void Stars(Plot plot, LevelTable table, bool greedy)
    {
        var bands = table.Bands().ToList();
        var bars = new List<Bar>();
        for (int i = 0; i < bands.Count; i++)
        {
            // The band's levels are summed into one tally before shares are taken, so the bar
            // describes the band's wins together and is not a mean of per-level shares.
            var tally = BotTally.Sum(bands[i].Rows.Select(r => greedy ? r.Greedy : r.Random));
            double bottom = 0;
            for (int stars = 1; stars <= 3; stars++)
            {
                double share = tally.StarShare(stars) * 100;
                // Value is the segment's top edge, not its height: shares of 50, 30 and 20 give
                // segments 0-50, 50-80 and 80-100.
                bars.Add(new Bar { Position = i, ValueBase = bottom, Value = bottom + share, FillColor = StarColours[stars - 1], Size = 0.7 });
                bottom += share;
            }
        }
        plot.Add.Bars(bars);
        for (int stars = 1; stars <= 3; stars++)
            plot.Legend.ManualItems.Add(new LegendItem { LabelText = $"{stars} star{(stars > 1 ? "s" : "")}", FillColor = StarColours[stars - 1] });
        plot.Axes.Bottom.SetTicks(Enumerable.Range(0, bands.Count).Select(i => (double)i).ToArray(),
            bands.Select(b => $"{b.First}-{b.Last}").ToArray());
        // Bars sit at 0 to Count - 1 and reach 0.35 to each side, so these limits leave 0.25 free
        // at both ends: with 4 bands the last bar ends at 3.35 and the axis at 3.6.
        plot.Axes.SetLimits(-0.6, bands.Count - 0.4, 0, 100);
        plot.Title($"Stars of the {(greedy ? "greedy" : "random")} bot's wins per band");
        plot.YLabel("wins (%)");
        plot.Legend.Alignment = Alignment.LowerLeft;
        plot.ShowLegend();
    }
}
