#!/usr/bin/env bash
# A longer crash test than the suite's: bench/kill-saves.sh KILLS (default 1000). A small host
# runs the game's save code in a loop and is killed with SIGKILL at random moments; after every
# kill the save file must be whole and hold the last acknowledged save or the one under way.
set -euo pipefail
cd "$(dirname "$0")/.."
kills="${1:-1000}"
DD_SAVE_KILLS="$kills" \
  dotnet test tests/DressDuel.Game.Tests -c Release --filter "FullyQualifiedName~SaveKillTests" \
  --logger "console;verbosity=detailed"
