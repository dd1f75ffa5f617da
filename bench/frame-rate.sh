#!/usr/bin/env bash
# Whole-process figures: start-up to the first frame, and the frame rate of the window host over
# N frames of the start screens (vsync caps it at the display's 60 Hz).
# usage: bench/frame-rate.sh [frames]   (runs under xvfb-run when no DISPLAY is set)
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-600}"
dotnet build src/DressDuel -c Release -v quiet -nologo >/dev/null
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
run=(dotnet src/DressDuel/bin/Release/net10.0/DressDuel.dll)
[ -n "${DISPLAY:-}" ] || run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}")

start=$(date +%s%N)
XDG_DATA_HOME="$data" "${run[@]}" --frames 1 >/dev/null 2>&1
echo "start-up to first frame and exit: $(( ($(date +%s%N) - start) / 1000000 )) ms"
XDG_DATA_HOME="$data" "${run[@]}" --frames "$frames" 2>/dev/null | grep -E "frames: mean" | sed 's/^\[info\] /window host: /'
XDG_DATA_HOME="$data" dotnet src/DressDuel/bin/Release/net10.0/DressDuel.dll --headless --frames "$frames" 2>/dev/null | grep -E "frames: mean" | sed 's/^\[info\] /headless: /'
