#!/usr/bin/env python3
"""The game's window against the bare drawing floor, side by side in one run.

Runs the floor program and the game in turn, several rounds, in the same virtual display and window
size, and prints: the draw time ratio (game / floor, medians of the same round), the logic p99 of busy
play (the greedy bot at the controls), the resident memory in play of both, the allocation a frame, the
collections and the first frame after launch. Run it under one display:

    xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/window/measure.py

By default the game runs with sound on an ALSA null device (no speaker needed); --silent runs it without.
"""

import argparse
import csv
import os
import re
import shutil
import statistics
import subprocess
import sys
import tempfile
import threading
import time

REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
# The frames at the start of a run that are not counted: the window opening and the level being built.
SETTLE_FRAMES = 120
LOGIC_LIMIT_MS = 0.5


def parse_args():
    p = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    p.add_argument("--floor", default="/work/shared/floor", help="the floor program's source folder")
    p.add_argument("--game", default=os.path.join(REPO, "src/Glimmerfall.Desktop/bin/Release/net10.0/glimmerfall"),
                   help="the game's program (the release build by default)")
    p.add_argument("--rounds", type=int, default=3)
    p.add_argument("--frames", type=int, default=3600, help="drawn frames of each busy game run")
    p.add_argument("--floor-frames", type=int, default=900)
    p.add_argument("--window", default="720x1000")
    # Level 100 keeps the greedy bot busy for about four minutes of play; 0 plays a classic run.
    p.add_argument("--level", type=int, default=100, help="the level to play; 0 a classic run")
    p.add_argument("--silent", action="store_true", help="no sound device for the game")
    p.add_argument("--keep", help="keep the runs' stats and logs in this folder")
    # The software renderer spreads its work over a thread per core; on a machine busy with other work
    # those threads wait for cores and the times swing. 0 draws on the calling thread: slower, but the
    # ratio then measures work, not luck.
    p.add_argument("--renderer-threads", type=int, help="rendering threads of the software renderer (LP_NUM_THREADS)")
    return p.parse_args()


class RssSampler:
    """Samples a process's resident set every quarter second while it runs."""

    def __init__(self, pid):
        self.pid, self.samples, self._stop = pid, [], False
        self._thread = threading.Thread(target=self._run, daemon=True)
        self._thread.start()

    def _run(self):
        while not self._stop:
            try:
                with open(f"/proc/{self.pid}/status") as f:
                    for line in f:
                        if line.startswith("VmRSS:"):
                            self.samples.append((time.monotonic(), int(line.split()[1]) / 1024))
            except OSError:
                return
            time.sleep(0.25)

    def stop(self):
        self._stop = True
        self._thread.join()

    def in_play(self):
        """The median of the second half of the run: start-up is over, the level is being played."""
        half = self.samples[len(self.samples) // 2:]
        return statistics.median(m for _, m in half) if half else float("nan")


def build_floor(source, work):
    target = os.path.join(work, "floor")
    shutil.copytree(source, target, ignore=shutil.ignore_patterns("bin", "obj"))
    subprocess.run(["dotnet", "build", "-c", "Release", "-v", "q", "--nologo"], cwd=target, check=True,
                   stdout=subprocess.DEVNULL)
    return os.path.join(target, "bin/Release/net10.0/Floor.dll")


def run_floor(dll, frames, width, height, env):
    proc = subprocess.Popen(["dotnet", dll, str(frames), str(width), str(height), "0"], stdout=subprocess.PIPE,
                            stderr=subprocess.DEVNULL, text=True, env=env)
    rss = RssSampler(proc.pid)
    out, _ = proc.communicate()
    rss.stop()
    m = re.search(r"median ([\d.]+) ms", out)
    if not m:
        sys.exit(f"the floor printed no timing: {out!r}")
    return float(m.group(1)), rss.in_play()


def run_game(game, work, tag, frames, window, level, bot, env):
    data = os.path.join(work, tag)
    stats = os.path.join(work, tag + ".csv")
    shutil.rmtree(data, ignore_errors=True)
    start = ["--level", str(level)] if level else ["--scene", "PlayScene"]
    cmd = [game, "--data-dir", data, *start, "--seed", "1", "--frames", str(frames), "--stats", stats, "--window", window]
    if bot:
        cmd.append("--bot")
    proc = subprocess.Popen(cmd, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True, env=env)
    rss = RssSampler(proc.pid)
    _, err = proc.communicate()
    rss.stop()
    if proc.returncode != 0:
        sys.exit(f"the game failed ({proc.returncode}): {err}")
    with open(stats) as f:
        rows = list(csv.DictReader(f))[SETTLE_FRAMES:]
    with open(os.path.join(data, "glimmerfall.log")) as f:
        log = f.read()
    first = re.search(r"First frame drawn ([\d.]+) s", log)
    gcs = re.search(r"collections gen0 (\d+) gen1 (\d+) gen2 (\d+)", log)
    return {
        "draw": statistics.median(float(r["draw_ms"]) for r in rows),
        "logic": sorted(float(r["logic_ms"]) for r in rows),
        "alloc": [int(r["alloc_bytes"]) for r in rows],
        "rss": rss.in_play(),
        "first": float(first.group(1)) if first else float("nan"),
        "gcs": tuple(int(g) for g in gcs.groups()) if gcs else None,
        "sound": "No sound device" not in log,
    }


def spread(values, fmt="{:.2f}"):
    values = sorted(values)
    if len(values) == 1:
        return fmt.format(values[0])
    return (fmt + " ({}-{})").format(statistics.median(values), fmt.format(values[0]), fmt.format(values[-1]))


def main():
    args = parse_args()
    width, height = (int(v) for v in args.window.split("x"))
    work = args.keep or tempfile.mkdtemp(prefix="glimmerfall-measure-")
    os.makedirs(work, exist_ok=True)
    floor = build_floor(args.floor, work)
    env = dict(os.environ)
    if args.renderer_threads is not None:
        env["LP_NUM_THREADS"] = str(args.renderer_threads)
    game_env = dict(env)
    if args.silent:
        game_env["ALSA_CONFIG_PATH"] = "/dev/null"
    else:
        # A null device: the sound system opens and plays as on a player's machine, into nothing.
        conf = os.path.join(work, "asound.conf")
        with open(conf, "w") as f:
            f.write("pcm.!default { type null }\n")
        game_env["ALSA_CONFIG_PATH"] = conf

    ratios, idle_ratios, floors, busy, idle = [], [], [], [], []
    for r in range(args.rounds):
        floor_ms, floor_rss = run_floor(floor, args.floor_frames, width, height, env)
        game = run_game(args.game, work, f"busy{r}", args.frames, args.window, args.level, True, game_env)
        floor2_ms, floor2_rss = run_floor(floor, args.floor_frames, width, height, env)
        rest = run_game(args.game, work, f"idle{r}", args.floor_frames + SETTLE_FRAMES, args.window, args.level,
                        False, game_env)
        floors += [(floor_ms, floor_rss), (floor2_ms, floor2_rss)]
        ratios.append(game["draw"] / floor_ms)
        idle_ratios.append(rest["draw"] / floor2_ms)
        busy.append(game)
        idle.append(rest)
        print(f"round {r + 1}: floor {floor_ms:.2f} ms, game busy {game['draw']:.2f} ms; "
              f"floor {floor2_ms:.2f} ms, game idle {rest['draw']:.2f} ms", flush=True)

    def p99(g):
        return g["logic"][int(len(g["logic"]) * 0.99)]

    sound = "with sound" if all(g["sound"] for g in busy) else "silent"
    floor_rss = statistics.median(m for _, m in floors)
    play = f"level {args.level}" if args.level else "classic"
    print()
    threads = "" if args.renderer_threads is None else f", {args.renderer_threads} renderer threads"
    print(f"window {args.window}, {args.rounds} rounds, {play}, {args.frames} busy frames a round, {sound}{threads}")
    print("| figure | measured | goal |")
    print("|---|---|---|")
    print(f"| draw time a frame, game / floor, same run | {spread(ratios)} busy; {spread(idle_ratios)} idle "
          f"(floor {spread([f for f, _ in floors])} ms) | at most 1.25 |")
    over = [sum(1 for v in g["logic"] if v > LOGIC_LIMIT_MS) for g in busy]
    print(f"| logic p99 in busy play (bot) | {spread([p99(g) for g in busy], '{:.3f}')} ms; "
          f"{spread(over, '{:.0f}')} frames over {LOGIC_LIMIT_MS} ms in {args.frames - SETTLE_FRAMES}, "
          f"max {spread([g['logic'][-1] for g in busy], '{:.2f}')} ms | below 0.5 ms, max below 2 ms |")
    print(f"| resident memory in play | {spread([g['rss'] for g in busy], '{:.0f}')} MB {sound}; "
          f"floor {floor_rss:.0f} MB | at most floor + 30 MB |")
    allocs = [a for g in busy + idle for a in g["alloc"]]
    frames_alloc = sum(1 for a in allocs if a > 0)
    print(f"| allocation a frame in play | mean {statistics.mean(allocs):.0f} bytes busy and idle, "
          f"{frames_alloc} of {len(allocs)} frames allocate; collections (gen0, gen1, gen2) a busy run "
          f"{', '.join(str(g['gcs']) for g in busy)} | 0 bytes a frame |")
    print(f"| first frame after launch | {spread([g['first'] for g in busy + idle], '{:.3f}')} s {sound} | "
          f"below 0.3 s |")
    if not args.keep:
        shutil.rmtree(work, ignore_errors=True)


if __name__ == "__main__":
    main()
