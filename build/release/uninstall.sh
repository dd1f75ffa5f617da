#!/bin/sh
# Removes DressDuel as install.sh put it in place: the files it listed and the game's folder.
# The player's progress ($XDG_DATA_HOME/DressDuel: save, closet, settings, log) is left alone.
set -eu

game=$(cd "$(dirname "$0")" && pwd)
list=$game/installed-files.txt
quiet=${1:-}

[ -f "$list" ] || { echo "uninstall.sh: $game is not an installed DressDuel (no installed-files.txt)" >&2; exit 1; }

while IFS= read -r file; do
  [ -n "$file" ] && rm -f "$file"
done < "$list"
rm -rf "$game"

[ "$quiet" = "--quiet" ] || echo "DressDuel is removed; your progress is kept in ${XDG_DATA_HOME:-$HOME/.local/share}/DressDuel."
