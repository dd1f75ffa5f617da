#!/usr/bin/env bash
# The native builds the "native" row of bench/figures.sh measures, in artifacts/bench/native/:
# game/, the Linux release archive unpacked (build/release.sh), and bare/, the bare Raylib-cs
# window published the same way (NativeAOT, self-contained). The bare window is published from a
# copy of its project, so that its own bin/ and obj/ stay the JIT build's.
# usage: bench/native-builds.sh
set -euo pipefail
cd "$(dirname "$0")/.."
out=$PWD/artifacts/bench/native
build/release.sh --out "$out/release" linux-x64 >/dev/null
rm -rf "$out/game" "$out/bare"
mkdir -p "$out/game"
tar -xzf "$out/release"/DressDuel-*-linux-x64.tar.gz --strip-components=1 -C "$out/game"
copy=$(mktemp -d)
trap 'rm -rf "$copy"' EXIT
cp bench/DressDuel.BareWindow/*.cs bench/DressDuel.BareWindow/DressDuel.BareWindow.csproj Directory.Build.props "$copy/"
dotnet publish "$copy/DressDuel.BareWindow.csproj" -c Release -r linux-x64 -p:PublishAot=true -p:DebugType=none -v quiet -nologo -o "$out/bare"
rm -f "$out/bare"/*.dbg
echo "native builds: $out/game/DressDuel, $out/bare/DressDuel.BareWindow"
