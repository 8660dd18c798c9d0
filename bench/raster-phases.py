#!/usr/bin/env python3
"""Splits a frame's software rendering into its phases from a `perf` recording.

llvmpipe rasterises on a pool of threads named "llvmpipe-N" and hands each render target's work to them
as a whole when the program flushes (switches target, reads a picture it drew, or swaps), then waits.
So a frame shows up as bursts of those threads, one a target, with the main thread alone in between.
This prints, for the last seconds of a recording, each kind of burst (named by the code its threads ran
most) with its median length and the thread time it took, and how much of the time the main thread
worked. Record and print with:

    xvfb-run -a -s "-screen 0 1920x1080x24" perf record -F 4000 -o frame.data -- \
        dotnet src/Lagoon.Desktop/bin/Release/net10.0/Lagoon.Desktop.dll --scene LockRoom \
        --window-size 1920x1080 --redraw-always --frames 300
    perf script -i frame.data -F comm,tid,time,ip,dso > frame.txt
    python3 bench/raster-phases.py frame.txt
"""
import collections
import re
import statistics
import sys

RATE = 4000  # samples a second per thread, as recorded above
GAP = 0.0004  # seconds without a rasteriser sample that end a burst
WINDOW = 3.0  # seconds at the end of the recording looked at (steady frames)

line = re.compile(r"\s*(\S+)\s+(\d+)\s+([\d.]+):\s+(\S+)\s+\((.*)\)")
samples = [m.groups() for m in map(line.match, open(sys.argv[1])) if m]
if not samples:
    sys.exit("no samples: record with -F 4000 and print with -F comm,tid,time,ip,dso")
main_thread = samples[0][1]
end = float(samples[-1][2])
recent = [s for s in samples if float(s[2]) >= end - WINDOW]


def code(sample):
    """The shader or library a sample is in: compiled shaders have no file, so the 64 KB of memory they lie in names them."""
    _, _, _, ip, dso = sample
    return "shader at " + ip[:-4] + "xxxx" if "JIT" in dso or "perf-" in dso else dso.split("/")[-1]


raster = sorted((s for s in recent if s[0].startswith("llvmpipe")), key=lambda s: float(s[2]))
bursts, current, last = [], [], None
for s in raster:
    t = float(s[2])
    if last is not None and t - last > GAP and current:
        bursts.append(current)
        current = []
    current.append(s)
    last = t
bursts.append(current)

kinds = collections.defaultdict(list)
for burst in bursts:
    if len(burst) < 20:
        continue
    top = collections.Counter(code(s) for s in burst).most_common(1)[0][0]
    kinds[top].append(((float(burst[-1][2]) - float(burst[0][2])) * 1000, len(burst) / RATE * 1000))

main_busy = sum(1 for s in recent if s[1] == main_thread) / RATE / WINDOW
print(f"main thread busy {main_busy * 100:.0f}% of the time")
for top, found in sorted(kinds.items(), key=lambda k: -len(k[1]))[:4]:
    print(f"burst mostly in {top}: {len(found)} of them, median {statistics.median(f[0] for f in found):.2f} ms long, "
          f"{statistics.median(f[1] for f in found):.1f} thread-ms")
