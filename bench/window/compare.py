#!/usr/bin/env python3
"""Screenshots of two builds of the game, pixel by pixel: a drawing change must not change the look.

Each case is drawn by both builds with the same seed and frame count (the fixed-step screenshot mode,
so the two pictures show the same moment) and compared; a channel may differ by the rounding of a cached
layer (TOLERANCE) and no more. Exits 1 when any case differs. Run it under one display:

    xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/window/compare.py --before-rev main

--before-rev builds that commit of this repository into a temporary folder; --before takes a program.
"""

import argparse
import os
import shutil
import struct
import subprocess
import sys
import tempfile
import zlib

REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
PROGRAM = "src/Glimmerfall.Desktop/bin/Release/net10.0/glimmerfall"
# Blending into a cached layer and laying it on rounds twice where drawing straight rounds once.
TOLERANCE = 2

# Pieces dropping in past the top of the board (masked), the board at rest (cached layers), the whole
# picture at rest (one layer), a level with holes, every picture, the map, the menus.
CASES = [
    ("drop-in", ["--level", "1"], 20),
    ("falling", ["--level", "1"], 40),
    ("at-rest", ["--level", "1"], 200),
    # Long enough at rest for the panels over the board to join the board's layer.
    ("panel-at-rest", ["--level", "1"], 500),
    ("holes", ["--level", "40"], 45),
    ("holes-at-rest", ["--level", "40"], 200),
    ("gallery", ["--scene", "Gallery"], 30),
    ("map", ["--scene", "MapScene"], 90),
    ("home", ["--scene", "HomeScene"], 90),
    ("loading", ["--scene", "LoadingScene"], 300),
]


def read_png(path):
    """The RGBA rows of an 8-bit PNG, as the game writes them."""
    with open(path, "rb") as f:
        data = f.read()
    pos, idat, width, height, channels = 8, b"", 0, 0, 4
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, colour = struct.unpack(">IIBB", body[:10])
            if depth != 8 or colour not in (2, 6):
                sys.exit(f"{path}: not an 8-bit RGB or RGBA PNG")
            channels = 4 if colour == 6 else 3
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    raw = zlib.decompress(idat)
    stride = width * channels
    rows, prev = [], bytearray(stride)
    for y in range(height):
        line = raw[y * (stride + 1):(y + 1) * (stride + 1)]
        kind, row = line[0], bytearray(line[1:])
        for i in range(stride):
            a = row[i - channels] if i >= channels else 0
            b = prev[i]
            c = prev[i - channels] if i >= channels else 0
            if kind == 1:
                row[i] = (row[i] + a) & 255
            elif kind == 2:
                row[i] = (row[i] + b) & 255
            elif kind == 3:
                row[i] = (row[i] + (a + b) // 2) & 255
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                row[i] = (row[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(row))
        prev = row
    return width, height, rows


def build(rev, work):
    source = os.path.join(work, "before")
    os.makedirs(source)
    archive = subprocess.run(["git", "archive", rev], cwd=REPO, check=True, capture_output=True).stdout
    subprocess.run(["tar", "-x", "-C", source], input=archive, check=True)
    subprocess.run(["dotnet", "build", "src/Glimmerfall.Desktop", "-c", "Release", "-v", "q", "--nologo"],
                   cwd=source, check=True, stdout=subprocess.DEVNULL)
    return os.path.join(source, PROGRAM)


def shoot(program, work, tag, args, frames):
    data = os.path.join(work, tag)
    shutil.rmtree(data, ignore_errors=True)
    png = os.path.join(work, tag + ".png")
    env = dict(os.environ, ALSA_CONFIG_PATH="/dev/null")
    subprocess.run([program, "--data-dir", data, "--seed", "7", *args, "--frames", str(frames), "--screenshot", png],
                   check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, env=env)
    return png


def compare(before, after):
    w1, h1, a = read_png(before)
    w2, h2, b = read_png(after)
    if (w1, h1) != (w2, h2):
        return f"size {w1}x{h1} against {w2}x{h2}", None
    worst, off = 0, 0
    for ra, rb in zip(a, b):
        if ra == rb:
            continue
        for x, y in zip(ra, rb):
            d = abs(x - y)
            if d:
                worst = max(worst, d)
                if d > TOLERANCE:
                    off += 1
    return worst, off


def main():
    p = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    p.add_argument("--before", help="the program drawn before the change")
    p.add_argument("--before-rev", help="a commit of this repository to build and draw before the change")
    p.add_argument("--after", default=os.path.join(REPO, PROGRAM), help="the program after the change (this build)")
    p.add_argument("--keep", help="keep the pictures in this folder")
    args = p.parse_args()
    if not args.before and not args.before_rev:
        p.error("give --before or --before-rev")
    work = args.keep or tempfile.mkdtemp(prefix="glimmerfall-compare-")
    os.makedirs(work, exist_ok=True)
    before = args.before or build(args.before_rev, work)
    failed = False
    for name, case, frames in CASES:
        worst, off = compare(shoot(before, work, name + "-before", case, frames),
                             shoot(args.after, work, name + "-after", case, frames))
        if off is None:
            print(f"{name}: {worst}")
            failed = True
            continue
        verdict = "same" if worst == 0 else f"largest difference {worst}" + (f", {off} channels beyond {TOLERANCE}" if off else "")
        print(f"{name} (frame {frames}): {verdict}")
        failed |= off > 0
    if not args.keep:
        shutil.rmtree(work, ignore_errors=True)
    sys.exit(1 if failed else 0)


if __name__ == "__main__":
    main()
