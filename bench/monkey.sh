#!/usr/bin/env bash
# Longer monkey runs than the test suite's: bench/monkey.sh SEEDS MINUTES (defaults 50 and 30).
# Each seed plays MINUTES of game time from a first launch; a failure prints its seed and the
# shortest replay found (also written to $TMPDIR/monkey-SEED.txt).
set -euo pipefail
cd "$(dirname "$0")/.."
seeds="${1:-50}"
minutes="${2:-30}"
DD_MONKEY_SEEDS="$seeds" DD_MONKEY_MINUTES="$minutes" \
  dotnet test tests/DressDuel.Game.Tests -c Release --filter "FullyQualifiedName~NoTapsBreakTheGame" \
  --logger "console;verbosity=detailed"
