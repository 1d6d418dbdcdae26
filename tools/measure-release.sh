#!/usr/bin/env bash
# Start of the command to the first drawn home screen: the published release against `dotnet run` (and the
# built program under `dotnet`), taken in turns in one run on one virtual X server, from fresh data folders.
#
#   tools/measure-release.sh [ROUNDS] [DISPLAY_NUMBER]     (defaults 9 and 98; run tools/release.sh first)
#
# The wall time runs from just before the command to the time stamp of the game's "First frame drawn" log line.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-9}"
display=":${2:-98}"
published="$PWD/out/release/linux-x64/Letterfall"
[[ -x "$published" ]] || { echo "measure: run tools/release.sh first" >&2; exit 1; }

# Every start runs on one virtual X server that this script starts for itself under xvfb-run.
if [[ -z "${MEASURE_INSIDE:-}" ]]; then
    dotnet build src/Letterfall -c Release -v quiet -nologo >/dev/null
    exec env MEASURE_INSIDE=1 xvfb-run -n "${display#:}" -s "-screen 0 1280x1024x24 -noreset" bash "$0" "$@"
fi
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Prints "wall in-process" milliseconds for one start of the command given.
first_frame() {
    local data log start line stamp
    data="$(mktemp -d -p "$work")"
    log="$data.log"
    start="$(date +%s%N)"
    (cd "$work" && "$@" --frames 40 --data-dir "$data" 2>"$log" >/dev/null)
    line="$(grep -m1 'First frame drawn' "$log")"
    stamp="$(date -d "$(date +%F) ${line%% *}" +%s%N)"
    echo "$(( (stamp - start) / 1000000 )) $(sed -E 's/.*drawn ([0-9]+) ms after launch.*/\1/' <<<"$line")"
}

median() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }

declare -A wall inproc
names=(published "dotnet run" "dotnet Letterfall.dll")
for ((i = 0; i < rounds; i++)); do
    for name in "${names[@]}"; do
        case "$name" in
            published) read -r w p < <(first_frame "$published") ;;
            "dotnet run") read -r w p < <(first_frame dotnet run --no-launch-profile --project "$PWD/src/Letterfall" -c Release --) ;;
            *) read -r w p < <(first_frame dotnet "$PWD/src/Letterfall/bin/Release/net10.0/Letterfall.dll") ;;
        esac
        wall[$name]+="$w "
        inproc[$name]+="$p "
    done
done

printf '%-24s %18s %22s\n' "command" "wall (median ms)" "in-process (median ms)"
for name in "${names[@]}"; do
    w="$(tr ' ' '\n' <<<"${wall[$name]}" | grep . | median)"
    p="$(tr ' ' '\n' <<<"${inproc[$name]}" | grep . | median)"
    printf '%-24s %18s %22s\n' "$name" "$w" "$p"
    eval "w_${name//[^a-z]/_}=$w"
done
awk -v a="$w_published" -v b="$w_dotnet_run" 'BEGIN { printf "published / dotnet run: %.2f (wall, %d rounds)\n", a / b, '"$rounds"' }'
