#!/usr/bin/env bash
# CI's release check: builds the Debian package with tools/release.sh, installs it into this machine with dpkg,
# runs the installed game from a folder outside the checkout under a virtual X server, checks its frame, installs
# it over an older version with a player's data in place, and removes the package again.
# Needs root, xvfb-run and desktop-file-validate (.ci/run installs them).
set -euo pipefail
cd "$(dirname "$0")/.."
repo="$PWD"

work="$(mktemp -d)"
# Several checkouts on one machine may run CI at once: the package is one per machine, so take turns.
exec 9>/var/lock/letterfall-package-check.lock
flock -w 600 9 || { echo "package check: another run held the package lock for 10 minutes" >&2; exit 1; }
cleanup() {
    if dpkg-query -W -f='${Status}' letterfall 2>/dev/null | grep -q "ok installed"; then dpkg_ -r letterfall; fi
    rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "package check: $*" >&2; exit 1; }
# dpkg does not wait for another program's dpkg or apt to finish: try again while the lock is taken.
dpkg_() {
    local output
    for _ in $(seq 60); do
        output="$(dpkg "$@" 2>&1)" && return 0
        grep -q "lock" <<<"$output" || { echo "$output" >&2; return 1; }
        sleep 5
    done
    echo "$output" >&2
    return 1
}

bash tools/release.sh --linux-only --out "$work/release"
deb="$(ls "$work"/release/letterfall_*_amd64.deb)"
version="$(dpkg-deb -f "$deb" Version)"

# An older version of the same package, to install over.
dpkg-deb -R "$deb" "$work/older"
sed -i "s/^Version: .*/Version: ${version}~older/" "$work/older/DEBIAN/control"
dpkg-deb --root-owner-group -Zgzip -z1 --build "$work/older" "$work/older.deb" >/dev/null
dpkg --compare-versions "${version}~older" lt "$version" || fail "the older package does not sort before $version"

# The player: a home of their own with the data in the XDG data folder as a desktop sets it, and a working
# folder that is not the checkout.
player="$work/player"
data="$player/.local/share/letterfall"
mkdir -p "$player/elsewhere"
cd "$player/elsewhere"
as_player() { HOME="$player" XDG_DATA_HOME="$player/.local/share" "$@"; }
# The release is trimmed: a member it took away shows as one of these when the game reaches for it. The log
# holds the last run only.
no_trim_faults() {
    if grep -E "Missing(Method|Field|Member)Exception|TypeLoadException|TypeInitializationException" "$data/letterfall.log"; then
        fail "the installed (trimmed) game missed code it needs (lines above, from $data/letterfall.log)"
    fi
}
game() { as_player timeout 120 xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" "$@" 2> >(grep -v '^ALSA lib' >&2); }

echo "package check: install ${version}~older and play up to level 3"
dpkg_ -i "$work/older.deb"
game letterfall --frames 60 --seed 1 --win-screen 3
no_trim_faults
grep -q '"english_LastCompletedLevel": 2' "$data/prefs.json" || fail "the older version kept no progress in $data"
before="$(cd "$data" && sha256sum prefs.json english_storage.json)"

echo "package check: install $version over it"
dpkg_ -i "$deb"
[[ "$(dpkg-query -W -f='${Version}' letterfall)" == "$version" ]] || fail "dpkg does not list $version as installed"
[[ "$(cd "$data" && sha256sum prefs.json english_storage.json)" == "$before" ]] || fail "installing over changed the player's data"

# What the package puts in place: the launcher, the menu entry and its icon at each size.
[[ "$(command -v letterfall)" == /usr/bin/letterfall ]] || fail "letterfall is not on the PATH"
desktop-file-validate /usr/share/applications/letterfall.desktop
for size in 64 128 256; do
    [[ -s "/usr/share/icons/hicolor/${size}x${size}/apps/letterfall.png" ]] || fail "no ${size}x${size} icon"
done
[[ -s /usr/share/doc/letterfall/copyright ]] || fail "no copyright file"

# The version the program reports is the package's.
reported="$(as_player letterfall --version)"
[[ "$reported" == "Letterfall ${version/\~/-}" ]] || fail "letterfall --version says '$reported', the package $version"

# The launcher passes its arguments through as given: spaces and all.
status=0
message="$(as_player letterfall --lang "Klingon  two spaces" 2>&1)" || status=$?
[[ $status == 2 && "$message" == *"not 'Klingon  two spaces'"* ]] || fail "the launcher changed an argument: $message"

echo "package check: the installed game draws 120 frames"
game letterfall --frames 120 --seed 1 --screenshot "$work/installed.png"
cd "$repo"
dotnet run .ci/check-screenshot.cs -- "$work/installed.png"
grep -q '"english_LastCompletedLevel": 2' "$data/prefs.json" || fail "the new version lost the player's progress"
no_trim_faults

# The program without its content folder beside it says so and stops.
mkdir "$work/bare"
cp /usr/lib/letterfall/Letterfall /usr/lib/letterfall/libraylib.so "$work/bare/"
status=0
message="$("$work/bare/Letterfall" --frames 1 2>&1)" || status=$?
[[ $status == 1 && "$message" == *"content folder is missing"* ]] || fail "a missing content folder gave: $message"

dpkg_ -r letterfall
[[ ! -e /usr/bin/letterfall && ! -e /usr/lib/letterfall ]] || fail "removing the package left the game behind"
[[ -s "$data/prefs.json" ]] || fail "removing the package took the player's data"
echo "package check: passed ($(du -k "$deb" | cut -f1) KiB package)"
