/*
 * Builds a scene straight on the engine, with in-memory and recording services, and times single
 * fixed steps of it. Setup makes the objects once and runs one step; Frame then advances that same
 * scene on every call, so its state carries over between invocations. Ticker gives each piece its
 * per-frame work and the routines that stay suspended.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Glimmerfall.Platform;

namespace Glimmerfall.Bench.Runtime;

/// <summary>One frame of the bare runtime carrying a board's worth of objects: 63 pieces with a
/// renderer, a collider and a looping clip each, 63 cells, and a few hundred routines waiting.</summary>
[MemoryDiagnoser]
public class RuntimeFrameBench
{
    private Engine _engine = null!;

    private sealed class Ticker : Component
    {
        public float Phase;

        protected override void Update() => Phase += Time.DeltaTime;

        /// <summary>
        /// Resumes after 1000 simulated seconds only to wait again, so it never finishes and the
        /// number of waiting routines stays constant.
        /// </summary>
        public IEnumerator WaitLong()
        {
            while (true)
                yield return Wait.Seconds(1000);
        }

        public IEnumerator EveryFrame()
        {
            while (true)
                yield return null;
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(new Services
        {
            Log = new MemoryLog(), Preferences = new MemoryPreferences(), Text = new MemoryTextResources(),
            Audio = new RecordingAudio(),
        });
        var pulse = new AnimationClip("pulse", 1f, loop: true);
        // The first and last keys are equal, so the loop wraps from 1 s back to 0 without a jump
        // in scale.
        pulse.Track(TrackProperty.Scale, "sprite").Key(0, 1f).Key(0.5f, 1.1f).Key(1f, 1f);
        var cells = _engine.CreateObject("cells");
        var jewels = _engine.CreateObject("jewels");
        for (int x = 0; x < 7; x++)
            for (int y = 0; y < 9; y++)
            {
                var cell = _engine.CreateObject($"cell {x},{y}", cells);
                cell.LocalPosition = new Vector3(x, y, 0);
                cell.AddComponent<SpriteRenderer>().Sprite = "cell/layer/1";

                var piece = _engine.CreateObject($"jewel {x},{y}", jewels);
                piece.LocalPosition = new Vector3(x, y, 0);
                piece.AddComponent<BoxCollider2D>();
                var ticker = piece.AddComponent<Ticker>();
                var sprite = _engine.CreateObject("sprite", piece);
                sprite.AddComponent<SpriteRenderer>().Sprite = "jewel/0";
                var animation = sprite.AddComponent<Animation>();
                animation.AddClip(pulse);
                animation.Play("pulse");
                // Four long waits and one per-frame routine on each of 63 pieces give 252 routines
                // waiting and 63 resumed every frame.
                for (int i = 0; i < 4; i++)
                    ticker.StartRoutine(ticker.WaitLong());
                ticker.StartRoutine(ticker.EveryFrame());
            }
        // One step is taken here so that work done only on the objects' first frame stays out of
        // the timed method.
        _engine.Step(Clock.FixedStep);
    }

    [Benchmark]
    public void Frame() => _engine.Step(Clock.FixedStep);
}
