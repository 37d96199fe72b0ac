#!/usr/bin/env bash
# The window's memory: the game playing a level and an empty Raylib window (.NET, no game) run side by side
# on one virtual display; prints each one's peak resident size (VmHWM) and the game's start-up to its first
# drawn frame. Usage: benchmarks/window-memory.sh [seconds] [scene]
set -euo pipefail
cd "$(dirname "$0")/.."
seconds=${1:-10}
scene=${2:-Sample_Level_Midway}

dotnet build -c Release src/App -v q -nologo >/dev/null
dotnet build -c Release benchmarks/EmptyWindow -v q -nologo >/dev/null

work=$(mktemp -d)
display=":$((100 + RANDOM % 400))"
Xvfb "$display" -screen 0 1080x1920x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
sleep 1
export DISPLAY="$display"

# The game keeps its log and store in the user data folder: this run gets a folder of its own.
XDG_DATA_HOME="$work/data" dotnet src/App/bin/Release/net10.0/App.dll --scene "$scene" --quit-after-seconds "$seconds" >"$work/game.log" 2>&1 &
game=$!
dotnet benchmarks/EmptyWindow/bin/Release/net10.0/EmptyWindow.dll "$seconds" >"$work/empty.log" 2>&1 &
empty=$!

# The highest of VmHWM and VmRSS over the run: on a kernel VmHWM alone is the peak, but some sandboxes report
# it as the current size, which falls as well as rises.
peak() { awk '/^(VmHWM|VmRSS):/ { if ($2 > m) m = $2 } END { if (m) print m }' "/proc/$1/status" 2>/dev/null || true; }
game_kb=0; empty_kb=0
while kill -0 "$game" 2>/dev/null || kill -0 "$empty" 2>/dev/null; do
  g=$(peak "$game"); e=$(peak "$empty")
  [ -n "$g" ] && [ "$g" -gt "$game_kb" ] && game_kb=$g
  [ -n "$e" ] && [ "$e" -gt "$empty_kb" ] && empty_kb=$e
  sleep 0.2
done
wait "$game" || echo "the game exited with $?"
wait "$empty" || echo "the empty window exited with $?"

first=$(grep -o 'First frame drawn [0-9.]* s' "$work/game.log" | head -n1 || true)
echo "scene $scene, $seconds s, display $display"
echo "game peak resident:         $((game_kb / 1024)) MB"
echo "empty window peak resident: $((empty_kb / 1024)) MB"
echo "difference:                 $(((game_kb - empty_kb) / 1024)) MB"
echo "${first:-no first-frame line in the game log}"
