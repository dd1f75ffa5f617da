#!/bin/sh
# Installs DressDuel for this user: the game under $XDG_DATA_HOME (~/.local/share), a menu
# entry and icons there, and a "dressduel" command in ~/.local/bin. Run it from the unpacked
# archive. What it puts in place is listed in the game's folder, so that uninstall.sh there
# removes exactly that and never the player's progress ($XDG_DATA_HOME/DressDuel).
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
game=$data/dressduel-game
bin=$HOME/.local/bin
entry=$data/applications/dressduel.desktop

[ -x "$here/DressDuel" ] || { echo "install.sh: run it from the unpacked DressDuel folder" >&2; exit 1; }
[ "$here" != "$game" ] || { echo "install.sh: DressDuel is installed here already" >&2; exit 1; }

# A game installed before goes first, by its own list.
[ -x "$game/uninstall.sh" ] && "$game/uninstall.sh" --quiet

mkdir -p "$game" "$bin" "$data/applications"
cp -R "$here/." "$game/"
list=$game/installed-files.txt
: > "$list"

for png in "$game"/assets/icon/icon-*.png; do
  size=$(basename "$png" .png); size=${size#icon-}
  dir=$data/icons/hicolor/${size}x${size}/apps
  mkdir -p "$dir"
  cp "$png" "$dir/dressduel.png"
  echo "$dir/dressduel.png" >> "$list"
done

cat > "$entry" <<DESKTOP
[Desktop Entry]
Type=Application
Name=DressDuel
Comment=A dress-up contest game
Exec="$game/DressDuel"
Path=$game
Icon=dressduel
Terminal=false
Categories=Game;
StartupWMClass=DressDuel
DESKTOP
echo "$entry" >> "$list"

ln -sf "$game/DressDuel" "$bin/dressduel"
echo "$bin/dressduel" >> "$list"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
echo "DressDuel is installed in $game: start it from your menu or with 'dressduel'."
echo "To remove it: $game/uninstall.sh (your progress in $data/DressDuel stays)."
