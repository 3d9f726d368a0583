/*
 * Checks the energy bar, which fills by a 21st for each removed piece and sets off a strike when
 * full. Pieces are destroyed directly, without swaps, and RunPastScoring then lets the rules count
 * them. The results are read from the shared Effects and Rules objects of the session.
 */
using Glimmerfall.Tests.Board;

namespace Glimmerfall.Tests.Session;

public class EnergyTests
{
    /// <summary>
    /// Fills rows of seven from the bottom left: 21 cells are rows 0 to 2 complete, and 20 leave
    /// out [6, 2].
    /// </summary>
    private static (int X, int Y)[] First(int count) =>
        Enumerable.Range(0, count).Select(i => (i % 7, i / 7)).ToArray();

    [Fact]
    public void A_removal_charges_a_21st_of_the_bar_over_ten_frames()
    {
        using var session = new SessionHost();
        var energy = SessionHost.Effects.Energy;
        BoardHost.Piece(3, 3).Destroy();
        session.RunPastScoring();
        float first = energy.FillAmount;

        // Starts at 1 because the bar has already moved for one frame, by about 0.048 / 10 =
        // 0.005. The limit of 20 ends the loop if the filling never stops.
        int frames = 1;
        while (SessionHost.Effects.isEnergyInc && frames < 20)
        {
            session.Host.Step();
            frames++;
        }

        Assert.InRange(first, 0.001f, 0.01f);
        Assert.InRange(frames, 10, 11);
        Assert.Equal(1f / 21, energy.FillAmount, 3);
        Assert.Equal(0, SessionHost.Effects.EnergyStack);
    }

    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(21, 0, true)]
    public void The_21st_removal_fires_the_energy_strike_and_empties_the_bar(int removals, int counted, bool struck)
    {
        using var session = new SessionHost();
        foreach (var (x, y) in First(removals))
            BoardHost.Piece(x, y).Destroy();
        session.RunPastScoring();

        Assert.Equal(counted, SessionHost.Effects.ThunderCount);
        // The strike arms the refill; nothing else has.
        Assert.Equal(struck, SessionHost.Rules.drop.Enabled);
        if (struck)
        {
            Assert.Equal(0, SessionHost.Effects.Energy.FillAmount);
            Assert.Equal(0, SessionHost.Effects.EnergyStack);
        }
    }

    /// <summary>
    /// Removes as many pieces as would fire the strike in the level mode, so a count of 0 means
    /// they were not counted at all.
    /// </summary>
    [Fact]
    public void The_classic_mode_has_no_energy()
    {
        using var session = new SessionHost(mode: 0, level: 1);
        foreach (var (x, y) in First(21))
            BoardHost.Piece(x, y).Destroy();
        session.RunPastScoring();

        Assert.Equal(0, SessionHost.Effects.ThunderCount);
        Assert.False(SessionHost.Rules.drop.Enabled);
        Assert.False(SessionHost.Effects.Energy.GameObject.ActiveInHierarchy);
    }
}
