#!/usr/bin/env bash
# Longer monkey runs than the test suite's: bench/monkey.sh SEEDS MINUTES [PROFILES] [FIRST]
# (defaults 50, 30, odd seeds "always" and even ones "flaky", seed 1). Each seed plays MINUTES of
# real time from a first launch; PROFILES names the ad profiles the seeds take in turn
# (comma-separated: always, never, flaky, slow). A failure prints its seed and the shortest replay
# found (also written to $TMPDIR/monkey-SEED.txt). The last line sums the rewarded videos watched
# to their end and the ones paid exactly as they were asked for.
set -euo pipefail
cd "$(dirname "$0")/.."
seeds="${1:-50}"
minutes="${2:-30}"
out=$(mktemp)
trap 'rm -f "$out"' EXIT
status=0
DD_MONKEY_SEEDS="$seeds" DD_MONKEY_MINUTES="$minutes" DD_MONKEY_ADS="${3:-}" DD_MONKEY_FIRST="${4:-1}" \
  dotnet test tests/DressDuel.Game.Tests -c Release --filter "FullyQualifiedName~MonkeyTests&FullyQualifiedName~NoTapsBreakTheGame" \
  --logger "console;verbosity=detailed" | tee "$out" || status=$?
grep -E '^ *seed [0-9]+ \(ads' "$out" | awk '
  { for (i = 1; i <= NF; i++) { if ($(i+1) == "rewards" && $(i+2) == "earned,") earned += $i; if ($(i+1) == "paid" && $(i+2) == "as") paid += $i } n++ }
  END { printf "monkey: %d seeds run; %d rewards earned, %d paid as asked\n", n, earned, paid }'
exit $status
