#!/usr/bin/env bash
# Builds the release of Letterfall that players install: the program published self-contained for Linux,
# Windows and macOS (no .NET needed on the player's machine), each with the content beside it, and a Debian
# package of the Linux build (game in /usr/lib/letterfall, `letterfall` on the PATH, a menu entry and its icon).
#
#   tools/release.sh [--out DIR] [--linux-only]
#
# Writes DIR/linux-x64/, DIR/win-x64/, DIR/osx-arm64/ and DIR/letterfall_<version>_amd64.deb
# (DIR defaults to out/release). Needs the .NET SDK, and dpkg-deb for the package.
set -euo pipefail
cd "$(dirname "$0")/.."

out="out/release"
platforms=(linux-x64 win-x64 osx-arm64)
while (( $# > 0 )); do
    case "$1" in
        --out) out="${2:?--out needs a folder}"; shift 2 ;;
        --linux-only) platforms=(linux-x64); shift ;;
        -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
        *) echo "release: unknown option '$1' (try --help)" >&2; exit 2 ;;
    esac
done
command -v dpkg-deb >/dev/null || { echo "release: dpkg-deb is missing (apt-get install dpkg)" >&2; exit 1; }
mkdir -p "$out"
out="$(cd "$out" && pwd)"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
project=src/Letterfall/Letterfall.csproj
version="$(dotnet msbuild "$project" -getProperty:Version)"
runtime_version="$(dotnet msbuild "$project" -getProperty:BundledNETCoreAppPackageVersion)"
nuget_root="$(dotnet nuget locals global-packages -l | sed 's/^global-packages: *//')"
[[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+([-+.][0-9A-Za-z.+-]*)?$ ]] \
    || { echo "release: the program's version '$version' is not a release version" >&2; exit 1; }
echo "release: Letterfall $version"

# The notices of every third-party part the release ships: our credits, raylib's and .NET's licences.
notices() {
    echo "Letterfall $version"
    echo
    echo "Letterfall's code, sprites, sounds and picture backgrounds are the Letterfall developers' own work."
    echo "Every third-party part shipped with it follows, as listed in the game's CREDITS.md."
    echo
    sed '1,/^$/d' CREDITS.md
    echo
    echo "Licence texts: SIL Open Font License 1.1 in content/fonts/Quicksand-LICENSE.txt; GPL-2 in"
    echo "content/extra/GPL-2.txt (on Debian also /usr/share/common-licenses/GPL-2); CC-BY 4.0 at"
    echo "https://creativecommons.org/licenses/by/4.0/legalcode; zlib and MIT below."
    echo
    echo "------------------------------------------------------------------------------------------------"
    cat tools/packaging/licenses/zlib-raylib.txt
    echo
    echo "------------------------------------------------------------------------------------------------"
    echo "The .NET runtime and libraries:"
    echo
    cat "$1/LICENSE.TXT"
}

for rid in "${platforms[@]}"; do
    echo "release: publishing $rid"
    rm -rf "${out:?}/$rid"
    # The release settings (self-contained, single file, trimming) are in the program's project file.
    dotnet publish "$project" -c Release -r "$rid" -o "$out/$rid" -v quiet -nologo
    [[ -f "$out/$rid/content/levels.json" ]] || { echo "release: $rid was published without its content" >&2; exit 1; }
    pack="$nuget_root/microsoft.netcore.app.runtime.$rid/$runtime_version"
    notices "$pack" > "$out/$rid/THIRD-PARTY-NOTICES.txt"
    cp "$pack/THIRD-PARTY-NOTICES.TXT" "$out/$rid/dotnet-THIRD-PARTY-NOTICES.txt"
done

# --- the Debian package of the Linux build ---------------------------------------------------------------------
# Debian orders "1.2.0~rc1" before "1.2.0", as the program's "1.2.0-rc1" means; build metadata (+…) is dropped.
deb_version="${version%%+*}"
deb_version="${deb_version/-/\~}"
root="$out/deb"
rm -rf "$root"
install -d "$root/DEBIAN" "$root/usr/lib/letterfall" "$root/usr/bin" "$root/usr/share/applications" \
    "$root/usr/share/doc/letterfall"
cp -r "$out/linux-x64/." "$root/usr/lib/letterfall/"
rm "$root/usr/lib/letterfall/THIRD-PARTY-NOTICES.txt" "$root/usr/lib/letterfall/dotnet-THIRD-PARTY-NOTICES.txt"
install -m 0755 tools/packaging/letterfall.sh "$root/usr/bin/letterfall"
install -m 0644 tools/packaging/letterfall.desktop "$root/usr/share/applications/letterfall.desktop"
for size in 64 128 256; do
    install -D -m 0644 "tools/packaging/icons/letterfall-$size.png" \
        "$root/usr/share/icons/hicolor/${size}x${size}/apps/letterfall.png"
done
cp "$out/linux-x64/THIRD-PARTY-NOTICES.txt" "$root/usr/share/doc/letterfall/copyright"
cp "$out/linux-x64/dotnet-THIRD-PARTY-NOTICES.txt" "$root/usr/share/doc/letterfall/"

# Files readable by all, folders and the two programs executable; owner root (--root-owner-group below).
find "$root" -type d -exec chmod 0755 {} +
find "$root" -type f -exec chmod 0644 {} +
chmod 0755 "$root/usr/bin/letterfall" "$root/usr/lib/letterfall/Letterfall"

installed_kb="$(du -sk --apparent-size "$root/usr" | cut -f1)"
cat > "$root/DEBIAN/control" <<EOF
Package: letterfall
Version: $deb_version
Architecture: amd64
Maintainer: Letterfall developers <support@letterfall.invalid>
Installed-Size: $installed_kb
Depends: libc6 (>= 2.27), libgcc-s1, libstdc++6, libicu72 | libicu76 | libicu74 | libicu71 | libicu70 | libicu67, libgl1, libx11-6, libxrandr2, libxi6, libxcursor1, libxinerama1
Recommends: libasound2 | libasound2t64
Section: games
Priority: optional
Description: word puzzle on a board of falling letter tiles
 Each level shows a picture with its words hidden on it and a board of stacked
 letter tiles. Drag across a straight row or column of tiles to link a word:
 found words fly onto the picture, the letters above fall, and the level is won
 when every word is found. Five word languages: English, French, German,
 Spanish and Portuguese.
EOF

# The same sources give the same package: every time stamp is the last commit's.
epoch="$(git log -1 --format=%ct 2>/dev/null || echo 0)"
{
    echo "letterfall ($deb_version) unstable; urgency=medium"
    echo
    echo "  * Letterfall $version."
    echo
    echo " -- Letterfall developers <support@letterfall.invalid>  $(date -u -R -d "@$epoch")"
} | gzip -9n > "$root/usr/share/doc/letterfall/changelog.gz"
chmod 0644 "$root/usr/share/doc/letterfall/changelog.gz"
find "$root" -exec touch -h -d "@$epoch" {} +
deb="$out/letterfall_${deb_version}_amd64.deb"
SOURCE_DATE_EPOCH="$epoch" dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
echo "release: $deb ($(du -k "$deb" | cut -f1) KiB, $installed_kb KiB installed)"
