#!/usr/bin/env bash
# Whole-process figures: start-up to the first frame, the frame rate of the window host over
# N frames of the start screens (vsync caps it at the display's 60 Hz), the headless frame cost,
# and the window frame rate over one whole contest from a first launch
# (tests/scripts/contest-lumora.txt, its shots written to a scratch folder).
# usage: bench/frame-rate.sh [frames]   (runs under xvfb-run when no DISPLAY is set)
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-600}"
dotnet build src/DressDuel -c Release -v quiet -nologo >/dev/null
data="$(mktemp -d)"
scratch="$(mktemp -d)"
trap 'rm -rf "$data" "$scratch"' EXIT
dll="$PWD/src/DressDuel/bin/Release/net10.0/DressDuel.dll"
run=(dotnet "$dll")
[ -n "${DISPLAY:-}" ] || run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}")

start=$(date +%s%N)
XDG_DATA_HOME="$data" "${run[@]}" --frames 1 >/dev/null 2>&1
echo "start-up to first frame and exit: $(( ($(date +%s%N) - start) / 1000000 )) ms"
XDG_DATA_HOME="$data" "${run[@]}" --frames "$frames" 2>/dev/null | grep -E "frames: mean" | sed 's/^\[info\] /window host: /'
XDG_DATA_HOME="$data" dotnet "$dll" --headless --frames "$frames" 2>/dev/null | grep -E "frames: mean" | sed 's/^\[info\] /headless: /'

mkdir -p "$scratch/data" "$scratch/tests/scripts"
cp tests/scripts/contest-lumora.txt "$scratch/tests/scripts/"
(cd "$scratch" && XDG_DATA_HOME="$scratch/data" "${run[@]}" --script tests/scripts/contest-lumora.txt 2>/dev/null) |
    grep -E "frames: mean" | sed 's/^\[info\] /window host, one contest: /'
