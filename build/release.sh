#!/usr/bin/env bash
# Makes the release archives a player downloads, into artifacts/release/ (or --out DIR):
#   DressDuel-VERSION-linux-x64.tar.gz   natively compiled (NativeAOT), with install.sh and uninstall.sh
#   DressDuel-VERSION-win-x64.zip        self-contained, precompiled (ReadyToRun)
#   DressDuel-VERSION-osx-x64.zip        DressDuel.app, self-contained, precompiled
#   DressDuel-VERSION-osx-arm64.zip      the same for Apple silicon
# Each holds the game, its art, sounds and fonts, a player's README.txt and LICENSES.txt, and
# needs no .NET where it runs. The build works on a copy of the tree (tracked and new files, as
# they stand), so that the development build's bin/ and obj/ are left as they were.
#
# usage: build/release.sh [--out DIR] [RID ...]   (RIDs: linux-x64 win-x64 osx-x64 osx-arm64; all by default)
set -euo pipefail

repo=$(cd "$(dirname "$0")/.." && pwd)
out=$repo/artifacts/release
rids=()
while [ $# -gt 0 ]; do
  case $1 in
    --out) out=$(mkdir -p "$2" && cd "$2" && pwd); shift 2 ;;
    linux-x64|win-x64|osx-x64|osx-arm64) rids+=("$1"); shift ;;
    *) echo "usage: build/release.sh [--out DIR] [linux-x64] [win-x64] [osx-x64] [osx-arm64]" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$repo/build/Version.props")
revision=$(git -C "$repo" rev-parse --short HEAD 2>/dev/null || echo unknown)
work=$out/work
tree=$work/tree
files=$repo/build/release
step() { echo "release: $*"; }

step "DressDuel $version ($revision) for ${rids[*]} into $out"
rm -rf "$work"
mkdir -p "$tree"
(cd "$repo" && git ls-files -z --cached --others --exclude-standard | tar --null -T - --ignore-failed-read -cf - 2>/dev/null) | tar -xf - -C "$tree"

# The art and font caches are the tree's own, so that the copy draws nothing the tree has drawn.
props=(-c Release -nologo -v:quiet "-p:SourceRevisionId=$revision"
  "-p:ArtCacheDir=$repo/artifacts/art-cache/" "-p:FontsCacheDir=$repo/artifacts/fonts-cache/")

# A plain build first: it draws the art (the icon among it, which the Windows executable carries).
step "building the game and its art"
dotnet build "$tree/src/DressDuel" "${props[@]}" -p:ReadyToRun=false
assets=$tree/src/DressDuel/bin/Release/net10.0/assets
[ -f "$assets/icon/DressDuel.ico" ] || { echo "release: the art has no icon ($assets/icon)" >&2; exit 1; }

publish() { # RID -> $work/publish/RID
  step "publishing $1"
  dotnet publish "$tree/src/DressDuel" "${props[@]}" "-p:ReleaseRid=$1" "-p:ReleaseIcon=$assets/icon/DressDuel.ico" -o "$work/publish/$1"
  rm -f "$work/publish/$1"/*.dbg "$work/publish/$1"/*.pdb
}

player_files() { # DIR: the player's README and the licences
  sed "s/@VERSION@/$version/" "$files/README.txt" > "$1/README.txt"
  cp "$files/LICENSES.txt" "$1/"
}

# Read for all, written by the owner; executable only what is run (the package cache's modes vary).
modes() { # DIR EXECUTABLE...
  local dir=$1; shift
  find "$dir" -type d -exec chmod 755 {} +
  find "$dir" -type f -exec chmod 644 {} +
  for f in "$@"; do chmod 755 "$dir/$f"; done
}

mkdir -p "$out"
for rid in "${rids[@]}"; do
  publish "$rid"
  name=DressDuel-$version-$rid
  stage=$work/stage/$name
  mkdir -p "$stage"
  case $rid in
    linux-x64)
      cp -R "$work/publish/$rid/." "$stage/"
      cp "$files/install.sh" "$files/uninstall.sh" "$stage/"
      player_files "$stage"
      modes "$stage" DressDuel install.sh uninstall.sh
      tar -C "$work/stage" --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" "$name"
      archive=$name.tar.gz ;;
    win-x64)
      cp -R "$work/publish/$rid/." "$stage/"
      player_files "$stage"
      modes "$stage"
      (cd "$work/stage" && rm -f "$out/$name.zip" && zip -qr -X "$out/$name.zip" "$name")
      archive=$name.zip ;;
    osx-*)
      app=$stage/DressDuel.app/Contents
      mkdir -p "$app/MacOS" "$app/Resources"
      cp -R "$work/publish/$rid/." "$app/MacOS/"
      mv "$app/MacOS/THIRD-PARTY-NOTICES.txt" "$stage/"
      cp "$assets/icon/DressDuel.icns" "$app/Resources/"
      sed "s/@VERSION@/$version/" "$files/Info.plist" > "$app/Info.plist"
      printf 'APPL????' > "$app/PkgInfo"
      player_files "$stage"
      modes "$stage" DressDuel.app/Contents/MacOS/DressDuel
      (cd "$work/stage" && rm -f "$out/$name.zip" && zip -qry -X "$out/$name.zip" "$name")
      archive=$name.zip ;;
  esac
  step "$archive: $(du -h "$out/$archive" | cut -f1)"
done
rm -rf "$work"
