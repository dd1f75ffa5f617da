#!/usr/bin/env bash
# Takes the README's screenshots again: runs the walk scripts in a window (under xvfb-run when no
# DISPLAY is set) with a fresh data folder each, then copies the chosen shots into docs/screenshots/.
# usage: docs/take-screenshots.sh
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/DressDuel -v quiet -nologo >/dev/null
dotnet build tools/FeedServer -v quiet -nologo >/dev/null
game="$PWD/src/DressDuel/bin/Debug/net10.0/DressDuel.dll"
run=(dotnet "$game")
[ -n "${DISPLAY:-}" ] || run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}")
work="$(mktemp -d)"
server=""
trap '[ -z "$server" ] || kill "$server"; rm -rf "$work"' EXIT

play() { # script, folder the script's relative shot paths land in, options for the game
  play_over "$(mktemp -d -p "$work")" "$@"
}

play_over() { # a data folder (one an earlier run left, or one laid out beforehand), then as play
  mkdir -p "$3"
  (cd "$3" && XDG_DATA_HOME="$1" HOME="$1" "${run[@]}" --script "$OLDPWD/$2" "${@:4}" >/dev/null)
}

# The demo feed server, for the screens with icon ads; its first line says where it serves.
mkfifo "$work/server-out"
dotnet tools/FeedServer/bin/Debug/net10.0/FeedServer.dll >"$work/server-out" &
server=$!
exec 3<"$work/server-out"
read -r line <&3
feed="${line##* }"
cat <&3 >/dev/null &

play tests/scripts/start-screens.txt .
play tests/scripts/selection-walk.txt "$work/selection"
for mode in lumora sorelle tiravo; do play "tests/scripts/contest-$mode.txt" "$work"; done
play tests/scripts/desktop-walk.txt "$work"
play tests/scripts/closet-walk.txt "$work"
play tests/scripts/colourways.txt "$work"
play tests/scripts/ads-walk.txt "$work" --ads always
play tests/scripts/icon-ads.txt "$work/promo" --feed "$feed"
play tests/scripts/app-open-walk.txt "$work" --feed "$feed" --ads always
play tests/scripts/levelplay-level1.txt "$work" --scene MyGamePlay
play tests/scripts/lookbook-walk.txt "$work"
play tests/scripts/menu-walk.txt "$work" --ads always

# A landscape window: the size kept as the last run's.
landscape="$(mktemp -d -p "$work")"
mkdir -p "$landscape/DressDuel"
printf '{"WindowWidth": 1280, "WindowHeight": 400}\n' > "$landscape/DressDuel/preferences.json"
play_over "$landscape" tests/scripts/landscape-walk.txt "$work"

# The notice at the start after a crash: a run that ends on "crash", then one over its data folder.
crashed="$(mktemp -d -p "$work")"
printf 'wait 1\ncrash\n' > "$work/crash.txt"
XDG_DATA_HOME="$crashed" HOME="$crashed" dotnet "$game" --headless --script "$work/crash.txt" >/dev/null 2>&1 || true
play_over "$crashed" tests/scripts/crash-notice.txt "$work"

# The record of wins on the mode cards and in the stats panel, over a record of a few contests.
wins="$(mktemp -d -p "$work")"
mkdir -p "$wins/DressDuel"
cp tests/scripts/fixtures/Wins.json "$wins/DressDuel/"
play_over "$wins" tests/scripts/stats-walk.txt "$work" --scene MyLevelSelection

shots=docs/screenshots
cp "$work/selection/selection-players-first.png" "$shots/player-selection.png"
cp "$work/selection/selection-players-locked.png" "$shots/player-selection-locked.png"
cp "$work/selection/selection-modes.png" "$shots/mode-selection.png"
cp "$work/out/contest-tiravo/0-avatars.png" "$shots/contest-avatars.png"
cp "$work/out/contest-sorelle/1b-found.png" "$shots/contest-search.png"
cp "$work/out/contest-lumora/5b-ready.png" "$shots/contest-lumora.png"
cp "$work/out/contest-sorelle/3-styling.png" "$shots/contest-sorelle.png"
cp "$work/out/contest-tiravo/3-styling.png" "$shots/contest-tiravo.png"
cp "$work/out/contest-sorelle/2-head.png" "$shots/contest-head.png"
cp "$work/out/contest-lumora/7-judging.png" "$shots/contest-judging.png"
cp "$work/out/contest-lumora/8-winner.png" "$shots/contest-winner.png"
cp "$work/out/contest-lumora/9-result.png" "$shots/contest-result.png"
cp "$work/out/contest-lumora/6b-photo.png" "$shots/contest-photo.png"
for avatar in 0 3 1; do cp "$work/out/closet/avatar-$avatar.png" "$shots/closet-avatar-$avatar.png"; done
cp "$work/out/closet/3-closet.png" "$shots/closet.png"
for mode in lumora sorelle tiravo; do cp "$work/out/colourways/$mode.png" "$shots/colourways-$mode.png"; done
cp "$work/out/closet/4-settings.png" "$shots/settings.png"
cp "$work/out/crash/notice.png" "$shots/crash-notice.png"
cp "$work/out/ads/1-interstitial.png" "$shots/ad-interstitial.png"
cp "$work/out/ads/2-styling-banner.png" "$shots/ad-banner.png"
cp "$work/out/ads/3-rewarded.png" "$shots/ad-rewarded.png"
cp "$work/promo/icon-ads-menu.png" "$shots/menu-icon-ads.png"
cp "$work/promo/icon-ads-modes.png" "$shots/mode-selection-icon-ads.png"
cp "$work/out/desktop/0-consent-hover.png" "$shots/desktop-hover.png"
cp "$work/out/desktop/1-consent-focus.png" "$shots/desktop-focus.png"
cp "$work/out/desktop/4-styling-tooltip.png" "$shots/desktop-styling-marks.png"
cp "$work/out/desktop/5-item-bar.png" "$shots/desktop-item-bar.png"
cp "$work/out/desktop/7-judging.png" "$shots/desktop-judging.png"
cp "$work/out/desktop/8-outcome.png" "$shots/desktop-lost.png"
cp "$work/out/desktop/9-result.png" "$shots/desktop-result-lost.png"
cp "$work/out/app-open/1-menu-native.png" "$shots/menu-native-ad.png"
cp "$work/out/app-open/2-cover.png" "$shots/app-open-cover.png"
cp "$work/out/app-open/3-app-open.png" "$shots/app-open-ad.png"
cp "$work/out/levelplay/2-play.png" "$shots/levelplay-play.png"
cp "$work/out/levelplay/3-complete.png" "$shots/levelplay-complete.png"
cp "$work/out/lookbook/2-grid.png" "$shots/lookbook.png"
cp "$work/out/lookbook/3-photo.png" "$shots/lookbook-photo.png"
cp "$work/out/lookbook/4-delete.png" "$shots/lookbook-delete.png"
cp "$work/out/stats/1-modes.png" "$shots/mode-selection-record.png"
cp "$work/out/stats/2-stats.png" "$shots/stats.png"
cp "$work/out/menu/1-before-banner.png" "$shots/menu-band-before.png"
cp "$work/out/menu/2-banner.png" "$shots/menu-band-banner.png"
cp "$work/out/menu/3-reset.png" "$shots/menu-reset.png"
cp "$work/out/landscape/0-menu.png" "$shots/landscape-menu.png"
cp "$work/out/landscape/1-styling-items.png" "$shots/landscape-styling.png"
echo "screenshots written to $shots/"
