/*
 * Checks the forms of Ulti.MoveTo, which slide an object to a target over a given time through its
 * Animation component. Each test creates an object in its own headless host, starts a move, and
 * compares the position at chosen moments. The plain form shows the object and keeps its depth,
 * while the forms with a depth set it at once and leave visibility alone.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Rules;

public class MoveToTests
{
    private static readonly Vector3 Start = new(1, 2, 5);
    /// <summary>
    /// Its depth of 9 differs from the 5 of Start, so a move that wrongly took over the target's
    /// depth would show.
    /// </summary>
    private static readonly Vector3 Target = new(3, 4, 9);

    private sealed class Mover : IDisposable
    {
        public Mover(bool active)
        {
            Obj = Host.Engine.CreateObject("mover");
            Obj.LocalPosition = Start;
            Obj.SetActive(active);
        }

        public HeadlessHost Host { get; } = new();
        public GameObject Obj { get; }
        /// <summary>
        /// Looked up at each use and nullable, since the constructor adds no player itself.
        /// </summary>
        public Animation? Player => Obj.GetComponent<Animation>();

        public void Dispose() => Host.Dispose();
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");

    [Fact]
    public void The_plain_form_shows_the_object_and_keeps_its_depth()
    {
        using var m = new Mover(active: false);

        Ulti.MoveTo(m.Obj, Target, 0.5f);
        Assert.True(m.Obj.ActiveSelf);
        Assert.True(m.Player!.Enabled);
        Assert.True(m.Player.IsPlaying(Animation.MoveClip));
        m.Host.RunFor(0.25);
        // Half of the 0.5 s has gone, so X is halfway from 1 to 3 and Y from 2 to 4, with Z still
        // 5.
        Near(new Vector3(2, 3, 5), m.Obj.LocalPosition);
        m.Host.RunFor(0.25);
        Near(Target with { Z = 5 }, m.Obj.LocalPosition);
        m.Host.RunFor(0.1);
        Assert.False(m.Player.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_depth_forms_hold_the_depth_from_the_start_and_leave_the_object_as_it_was(bool fromStart)
    {
        using var m = new Mover(active: true);
        var from = new Vector3(-1, 0, 0);

        if (fromStart)
            Ulti.MoveTo(m.Obj, from, Target, 0.5f, -2);
        else
            Ulti.MoveTo(m.Obj, Target, 0.5f, -2);
        var origin = fromStart ? from : Start;
        Near(origin with { Z = -2 }, m.Obj.LocalPosition);
        m.Host.RunFor(0.25);
        Near(Vector3.Lerp(origin, Target, 0.5f) with { Z = -2 }, m.Obj.LocalPosition);
        // 0.25 and 0.3 make 0.55 s, just past the end of the move.
        m.Host.RunFor(0.3);
        Near(Target with { Z = -2 }, m.Obj.LocalPosition);

        using var hidden = new Mover(active: false);
        Ulti.MoveTo(hidden.Obj, Target, 0.5f, -2);
        Assert.False(hidden.Obj.ActiveSelf);
    }

    [Fact]
    public void A_new_move_replaces_the_running_one_and_the_first_does_not_switch_the_player_off()
    {
        using var m = new Mover(active: true);
        var second = new Vector3(0, 0, 5);

        Ulti.MoveTo(m.Obj, Target, 0.5f);
        m.Host.RunFor(0.25);
        Ulti.MoveTo(m.Obj, second, 0.5f);
        // The first move would have ended at 0.5 s and it is now 0.55 s, so its end must not have
        // disabled the player. The second has run 0.3 of 0.5 s, which is the 0.6 in the check
        // below.
        m.Host.RunFor(0.3);
        Assert.True(m.Player!.Enabled);
        Near(Vector3.Lerp(new Vector3(2, 3, 5), second, 0.6f), m.Obj.LocalPosition);
        m.Host.RunFor(0.25);
        Near(second, m.Obj.LocalPosition);
        Assert.False(m.Player.Enabled);
    }
}
