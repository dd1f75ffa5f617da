#!/usr/bin/env bash
# Starts the game like `dotnet run --project src/DressDuel`, but runs the binary at once when no
# source has changed since the last build this script made, skipping the build's checks.
# usage: ./dressduel.sh [game options]   (the options of `dotnet run --project src/DressDuel --`)
set -euo pipefail
cd "$(dirname "$0")"
game=src/DressDuel/bin/Debug/net10.0/DressDuel
stamp=src/DressDuel/obj/launcher-built
changed() {
    find src build Directory.Build.props Directory.Build.targets \( -name bin -o -name obj \) -prune -o -type f -newer "$stamp" -print -quit
}
if [ ! -x "$game" ] || [ ! -e "$stamp" ] || [ -n "$(changed)" ]; then
    touch "$stamp.next"
    dotnet build src/DressDuel -v quiet -nologo >/dev/null
    mv "$stamp.next" "$stamp"
fi
exec "$game" "$@"
