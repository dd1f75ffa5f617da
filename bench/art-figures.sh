#!/usr/bin/env bash
# Art figures: a cold generation of the whole art and sound set into a fresh folder (the
# generator process from start to exit), and the texture memory a contest scene loads per mode.
# usage: bench/art-figures.sh
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/DressDuel -c Release -v quiet -nologo >/dev/null
dotnet build bench/DressDuel.Bench -c Release -v quiet -nologo >/dev/null
out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

start=$(date +%s%N)
dotnet src/DressDuel.ArtGen/bin/Release/net10.0/DressDuel.ArtGen.dll --out "$out/assets" --fonts src/DressDuel/bin/Release/net10.0/assets/fonts
echo "cold generation, process start to exit: $(( ($(date +%s%N) - start) / 1000000 )) ms"
dotnet bench/DressDuel.Bench/bin/Release/net10.0/DressDuel.Bench.dll textures "$out/assets/art"
