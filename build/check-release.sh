#!/usr/bin/env bash
# Checks the archives build/release.sh made, as a player gets them. The Linux one is unpacked
# into an empty folder and played with nothing of .NET in reach (no dotnet on PATH, no
# DOTNET_ROOT): its version, 60 frames in a window, a whole contest to the result, the report a
# crash leaves, a first save identical to the one the JIT build writes, and its install and
# uninstall scripts (the player's progress survives the uninstall). The Windows and macOS archives, which cannot run
# here, are checked for their executable (with its icon and version, or the app bundle's
# Info.plist and icon), the native Raylib library, precompiled assemblies, the art and the icon.
#
# usage: build/check-release.sh [--jit GAME] [DIR]   (DIR: artifacts/release; GAME: a JIT build's DressDuel, to compare saves)
set -euo pipefail

repo=$(cd "$(dirname "$0")/.." && pwd)
dir=$repo/artifacts/release
jit=""
while [ $# -gt 0 ]; do
  case $1 in
    --jit) jit=$2; shift 2 ;;
    *) dir=$1; shift ;;
  esac
done
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$repo/build/Version.props")
fail() { echo "check-release: $*" >&2; exit 1; }
ok() { echo "check-release: $*"; }

if [ -z "${DISPLAY:-}" ]; then
  # -noreset: the game's display check connects and leaves before the window does.
  exec xvfb-run -a -s "-noreset -screen 0 1280x1024x24" "$0" ${jit:+--jit "$jit"} "$dir"
fi

play=$(mktemp -d)
trap 'rm -rf "$play"' EXIT
mkdir -p "$play/empty-bin" "$play/home" "$play/run"
tar -xzf "$dir/DressDuel-$version-linux-x64.tar.gz" -C "$play"
game=$play/DressDuel-$version-linux-x64

# A player's environment: a home of its own, a PATH with nothing on it, no .NET variables.
player() {
  env -i HOME="$play/home" PATH="$play/empty-bin" DISPLAY="$DISPLAY" ${XAUTHORITY:+XAUTHORITY="$XAUTHORITY"} \
    DRESSDUEL_OPEN_LINKS=log "$@"
}
# The install scripts need the system's tools, so they get its PATH.
installer() { env -i HOME="$play/home" PATH=/usr/local/bin:/usr/bin:/bin "$@"; }
player /bin/sh -c 'command -v dotnet || printenv DOTNET_ROOT' >/dev/null 2>&1 && fail "dotnet is reachable from the player's environment"

printed=$(player "$game/DressDuel" --version) || fail "--version exited $?"
[ "$printed" = "DressDuel $version" ] || fail "--version printed '$printed', not 'DressDuel $version'"
ok "--version: $printed"

(cd "$play/run" && player "$game/DressDuel" --frames 60 > frames.log 2>&1) || { cat "$play/run/frames.log" >&2; fail "--frames 60 exited non-zero"; }
head -n 1 "$play/home/.local/share/DressDuel/DressDuel.log" | grep -q "DressDuel $version" || fail "the log's first line does not name the version"
ok "--frames 60 in a window, the log's first line names $version"

cp "$repo/tests/scripts/release-contest.txt" "$play/run/"
(cd "$play/run" && player "$game/DressDuel" --script release-contest.txt > contest.log 2>&1) || { tail -n 20 "$play/run/contest.log" >&2; fail "the scripted contest exited non-zero"; }
python3 - "$play/run/out/release-contest/result.json" <<'PY' || fail "the contest's dump shows no result panel"
import json, sys
objects = {o["path"]: o for o in json.load(open(sys.argv[1]))["objects"]}
sys.exit(0 if objects.get("/Canvas/UiPanel/LevelCompletePanel", {}).get("active") else 1)
PY
ok "a whole contest (tests/scripts/release-contest.txt) to the result"

# An unhandled error in the native build leaves its report.
printf 'wait 1\ncrash\n' > "$play/run/crash.txt"
(cd "$play/run" && player "$game/DressDuel" --headless --script crash.txt > crash.log 2>&1) && fail "a scripted crash ended with exit code 0"
grep -q "^Version: $version" "$play/home/.local/share/DressDuel/crash-report.txt" || fail "a crash left no report naming the version"
grep -q "ScriptedCrashException" "$play/home/.local/share/DressDuel/crash-report.txt" || fail "the crash report does not name the exception"
ok "a crash leaves crash-report.txt in the data folder"

# The native build's save: the same members in the same order as the JIT build's, hash and all.
if [ -n "$jit" ]; then
  mkdir -p "$play/fresh-native" "$play/fresh-jit"
  env -i HOME="$play/fresh-native" PATH="$play/empty-bin" "$game/DressDuel" --headless --scene MyMainMenu --frames 5 > /dev/null
  HOME="$play/fresh-jit" XDG_DATA_HOME="$play/fresh-jit/data" "$jit" --headless --scene MyMainMenu --frames 5 > /dev/null
  cmp "$play/fresh-native/.local/share/DressDuel/SavedGame.json" "$play/fresh-jit/data/DressDuel/SavedGame.json" \
    || fail "the native build's first save differs from the JIT build's"
  ok "the first save is byte for byte the JIT build's"
fi

# Install, play the installed game, uninstall: the progress stays.
data=$play/home/.local/share
installer "$game/install.sh" > /dev/null
installed=$data/dressduel-game
for f in "$installed/DressDuel" "$data/applications/dressduel.desktop" "$data/icons/hicolor/48x48/apps/dressduel.png" "$data/icons/hicolor/512x512/apps/dressduel.png"; do
  [ -e "$f" ] || fail "install.sh did not put $f in place"
done
grep -q "^Exec=\"$installed/DressDuel\"$" "$data/applications/dressduel.desktop" || fail "the desktop entry does not start the installed game"
[ "$(player "$play/home/.local/bin/dressduel" --version)" = "DressDuel $version" ] || fail "the dressduel command does not start the game"
before=$(cd "$data/DressDuel" && sha256sum SavedGame.json)
installer "$installed/uninstall.sh" > /dev/null
# What is left is the player's: progress and photos.
leftover=$(cd "$play/home" && find . -type f -o -type l | grep -v -e '^./.local/share/DressDuel/' -e '^./Pictures/' || true)
[ -z "$leftover" ] || fail "uninstall.sh left: $leftover"
[ "$(cd "$data/DressDuel" && sha256sum SavedGame.json)" = "$before" ] || fail "uninstall.sh changed the player's save"
ok "install.sh and uninstall.sh, the progress kept"

# Windows and macOS: what must be there, read from the archives.
python3 - "$dir" "$version" <<'PY'
import plistlib, struct, sys, zipfile
folder, version = sys.argv[1], sys.argv[2]

def check(ok, what):
    if not ok:
        sys.exit(f"check-release: {what}")

def archive(rid):
    name = f"DressDuel-{version}-{rid}"
    z = zipfile.ZipFile(f"{folder}/{name}.zip")
    return z, name + "/"

def common(z, root, where):
    names = set(z.namelist())
    for f in ["README.txt", "LICENSES.txt"]:
        check(root + f in names, f"{root}{f} is missing")
    for f in ["assets/art/manifest.json", "assets/fonts/text.ttf", "assets/fonts/LICENSE-OFL.txt", "assets/audio/click.wav", "assets/icon/icon-256.png"]:
        check(where + f in names, f"{where}{f} is missing")
    check(sum(n.startswith(where + "assets/art/") and n.endswith(".png") for n in names) > 700, f"{where}assets/art holds too few pictures")
    game = z.read(where + "DressDuel.Game.dll")
    check(b"RTR\0" in game, f"{where}DressDuel.Game.dll is not precompiled (ReadyToRun)")

z, root = archive("win-x64")
common(z, root, root)
exe = z.read(root + "DressDuel.exe")
check(exe[:2] == b"MZ", "DressDuel.exe is not a Windows executable")
check(z.read(root + "raylib.dll")[:2] == b"MZ", "raylib.dll is missing or not a DLL")
check(z.read(root + "assets/icon/icon-32.png") in exe, "DressDuel.exe does not carry the icon")
check(f"{version}".encode("utf-16-le") in exe and "ProductName".encode("utf-16-le") in exe, "DressDuel.exe carries no version")
pe = struct.unpack_from("<I", exe, 0x3C)[0]
check(struct.unpack_from("<H", exe, pe + 24 + 68)[0] == 2, "DressDuel.exe would open a console window")
print("check-release: win-x64: DressDuel.exe with icon and version, raylib.dll, art, icon")

for rid, cpu in [("osx-x64", 0x01000007), ("osx-arm64", 0x0100000C)]:
    z, root = archive(rid)
    app = root + "DressDuel.app/Contents/"
    common(z, root, app + "MacOS/")
    info = plistlib.loads(z.read(app + "Info.plist"))
    check(info["CFBundleExecutable"] == "DressDuel" and info["CFBundleShortVersionString"] == version, f"{rid}: Info.plist names another executable or version")
    check(z.read(app + f"Resources/{info['CFBundleIconFile']}.icns")[:4] == b"icns", f"{rid}: the bundle's icon is missing")
    for f in ["MacOS/DressDuel", "MacOS/libraylib.dylib"]:
        head = z.read(app + f)[:8]
        magic, kind = struct.unpack("<II", head)
        check(magic == 0xFEEDFACF and kind == cpu, f"{rid}: {f} is not a Mach-O file for this processor")
    if rid == "osx-arm64":
        # Apple silicon runs no code without a signature (an ad-hoc one will do).
        for f in ["MacOS/DressDuel", "MacOS/libraylib.dylib"]:
            image = z.read(app + f)
            ncmds = struct.unpack_from("<I", image, 16)[0]
            at, commands = 32, set()
            for _ in range(ncmds):
                cmd, size = struct.unpack_from("<II", image, at)
                commands.add(cmd)
                at += size
            check(0x1D in commands, f"{rid}: {f} carries no code signature")
    mode = z.getinfo(app + "MacOS/DressDuel").external_attr >> 16
    check(mode & 0o111, f"{rid}: MacOS/DressDuel is not executable")
    print(f"check-release: {rid}: DressDuel.app with Info.plist and icon, libraylib.dylib{', both signed' if rid == 'osx-arm64' else ''}, art")
PY
ok "every archive checked"
