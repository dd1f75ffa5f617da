#!/usr/bin/env bash
# Every speed and memory goal in one run, each figure beside its reference measured in the same
# run (see bench/README.md). Builds the game, the bare reference window and the harness in
# Release first; runs under one Xvfb of its own when no DISPLAY is set.
# usage: bench/figures.sh [start|native|contest|styling|idle-cpu|soak|level|headless|idle|dotnet-run|build|tests ...]   (all rows by default;
# "native" builds the Linux release archive and a natively compiled bare window first, bench/native-builds.sh)
# RUNS (default 7) start-up runs of each side; CONTEST_RUNS (default 3) runs of each window row
# (pairs of game and reference; the soak row runs one fewer, the level row two pairs a run).
set -euo pipefail
cd "$(dirname "$0")/.."
for project in src/DressDuel bench/DressDuel.BareWindow bench/DressDuel.Bench; do
    dotnet build "$project" -c Release -v quiet -nologo >/dev/null
done
if [ $# -eq 0 ] || printf '%s\n' "$@" | grep -qx native; then
    bench/native-builds.sh
fi
run=(dotnet bench/DressDuel.Bench/bin/Release/net10.0/DressDuel.Bench.dll figures "$PWD" "${RUNS:-7}" "${CONTEST_RUNS:-3}" "$@")
if [ -n "${DISPLAY:-}" ]; then
    "${run[@]}"
else
    xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}"
fi
