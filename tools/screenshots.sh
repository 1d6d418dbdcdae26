#!/usr/bin/env bash
# Retakes the README's screenshots (docs/screenshot-NAME.png) in the game's own window under a virtual X
# server, each from a fresh data folder: preferences are written before the start where a state is needed
# (no energy, a full purse, a level reached), presses are sent with xdotool, and the game's --screenshot
# writes its last frame. Object places come from the game's --dump-scene file (tools/screenshots_scene.py).
#
#   tools/screenshots.sh [NAME...]     every screenshot, or only the named ones (home, game, win, ...)
#   SHOTS_DISPLAY=78                   the X display number to use (default 78)
#   SHOTS_OUT=docs                     where the PNGs go (default docs)
#   SHOTS_KEEP=1                       keep the data folders, logs and last scene dumps (for a failed shot)
#
# Needs Xvfb, xdotool and python3; ImageMagick's convert, if present, packs the PNGs smaller. Shots of
# something moving (the drop-in, the finger, a countdown) are as close as a frame count can make them: look
# at each one, and run the script again for a shot that came out mid-blink.
set -euo pipefail
cd "$(dirname "$0")/.."
ROOT=$PWD
DISPLAY_NUM=${SHOTS_DISPLAY:-78}
OUT=${SHOTS_OUT:-docs}
SCENE="python3 $ROOT/tools/screenshots_scene.py"
ALL=(home game win extra topic settings languages video-offer video tutorial energy-offer reward cash
     first-frame drop-in small-board win-card toast high-contrast)

dotnet build src/Letterfall -c Release -nologo -v q >/dev/null
DLL=$ROOT/src/Letterfall/bin/Release/net10.0/Letterfall.dll
WORK=$(mktemp -d /tmp/letterfall-shots.XXXXXX)
mkdir -p "$OUT"

Xvfb ":$DISPLAY_NUM" -screen 0 1280x1024x24 -nolisten tcp >"$WORK/xvfb.log" 2>&1 &
XVFB=$!
GAME=
cleanup() {
    [ -n "$GAME" ] && kill "$GAME" 2>/dev/null || true
    kill "$XVFB" 2>/dev/null || true
    if [ -n "${SHOTS_KEEP:-}" ]; then echo "data folders kept in $WORK"; else rm -rf "$WORK"; fi
}
trap cleanup EXIT
export DISPLAY=":$DISPLAY_NUM"
for _ in $(seq 50); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done
kill -0 "$XVFB" 2>/dev/null || { echo "screenshots: Xvfb could not start on :$DISPLAY_NUM (in use?)" >&2; exit 1; }

fail() { echo "screenshots: $*" >&2; exit 1; }

# fresh NAME: a new data folder for one shot.
fresh() {
    NAME=$1
    DATA=$WORK/$NAME
    mkdir -p "$DATA"
}

# prefs 'INTS' ['STRINGS']: the preferences the game finds at its start ("Key": value, ...).
prefs() {
    printf '{"ints": {%s}, "floats": {}, "strings": {%s}}\n' "$1" "${2:-}" >"$DATA/prefs.json"
}

# start FRAMES [OPTION...]: the game, in the background, quitting with its screenshot after FRAMES frames.
start() {
    local frames=$1
    shift
    dotnet "$DLL" --data-dir "$DATA" --seed 7 --frames "$frames" --screenshot "$DATA/shot.png" \
        --dump-scene "$DATA/scene.json" "$@" >"$DATA/out.log" 2>&1 &
    GAME=$!
    WID=
    local i
    for i in $(seq 100); do
        WID=$(xdotool search --onlyvisible --pid "$GAME" 2>/dev/null | head -n 1) && [ -n "$WID" ] && return 0
        sleep 0.1
    done
    fail "$NAME: the game's window never opened (see $DATA/out.log)"
}

# at OBJECT [TEXT]: "x y" of an active object (its path's end), waiting for the scene dump to show it.
at() {
    local i
    for i in $(seq 200); do
        if $SCENE "$DATA/scene.json" find "$@" 2>/dev/null; then return 0; fi
        sleep 0.1
    done
    fail "$NAME: '$*' never showed"
}

# wait_frame N: waits until the game has drawn about N frames (the dump lags by up to half a second).
wait_frame() {
    local f
    for _ in $(seq 600); do
        f=$($SCENE "$DATA/scene.json" frame 2>/dev/null || echo 0)
        [ "$f" -ge "$1" ] && return 0
        sleep 0.05
    done
    fail "$NAME: frame $1 never came"
}

# press X Y: a click held for a few frames, so the game sees the button down and up.
press() {
    xdotool mousemove --window "$WID" "$1" "$2" sleep 0.05 mousedown 1 sleep 0.08 mouseup 1
}

# tap OBJECT [TEXT]: waits for the object, lets its entrance finish and presses its centre.
tap() {
    local xy
    xy=$(at "$@")
    sleep 0.7
    # shellcheck disable=SC2086
    press $xy
}

# drag [--hold] X1 Y1 X2 Y2 ...: presses at the first point and slides through the others in small steps;
# with --hold the button stays down (a word still being linked when the shot is taken).
drag() {
    local hold=
    if [ "$1" = --hold ]; then hold=1; shift; fi
    local x=$1 y=$2
    shift 2
    xdotool mousemove --window "$WID" "$x" "$y" sleep 0.05 mousedown 1 sleep 0.1
    while [ $# -ge 2 ]; do
        local tx=$1 ty=$2 s
        shift 2
        for s in 1 2 3 4; do
            xdotool mousemove --window "$WID" $((x + (tx - x) * s / 4)) $((y + (ty - y) * s / 4)) sleep 0.03
        done
        x=$tx y=$ty
    done
    sleep 0.1
    [ -n "$hold" ] || xdotool mouseup 1
}

# words LEVEL: the level's English words, comma-separated.
words() {
    python3 -c 'import json,sys
d=json.load(open("content/levels.json"))["LevelDataList"]
print(",".join(w["English"] for l in d if l["LevelID"]==int(sys.argv[1]) for w in l["WordDataList"]))' "$1"
}

# board_shown: waits until the board's tiles have dropped in and the dump has caught up.
board_shown() {
    at GridLetter/ImgNormal/TextLetter >/dev/null
    sleep 2
}

# skip_interstitial: from level 11 on an interstitial may come before the level (when one has loaded by
# then); its close button shows once its seconds are over.
skip_interstitial() {
    local i
    for i in $(seq 200); do
        if $SCENE "$DATA/scene.json" find InterstitialPanel/BtClose >/dev/null 2>&1; then
            tap InterstitialPanel/BtClose
            sleep 1
            return 0
        fi
        if ! $SCENE "$DATA/scene.json" find InterstitialPanel >/dev/null 2>&1 \
            && $SCENE "$DATA/scene.json" find GridLetter/ImgNormal/TextLetter >/dev/null 2>&1; then
            return 0
        fi
        sleep 0.1
    done
    fail "$NAME: the interstitial never closed"
}

# link_next LEVEL: links one of the level's words that lies on the board now; prints it.
link_next() {
    local w pts
    for w in $(words "$1" | tr , ' '); do
        [[ " ${LINKED:-} " == *" $w "* ]] && continue
        if pts=$($SCENE "$DATA/scene.json" word "$w"); then
            # shellcheck disable=SC2086
            drag $pts
            LINKED="${LINKED:-} $w"
            sleep 2.5
            return 0
        fi
    done
    fail "$NAME: no word of level $1 lies on the board"
}

# done_shot [OBJECT [TEXT]]: waits for the game's last frame and keeps it; with OBJECT, the last frame must
# show it (else the presses came too late for the frame count).
done_shot() {
    if [ -n "$GAME" ]; then
        wait "$GAME" || fail "$NAME: the game failed (see $DATA/out.log)"
    fi
    GAME=
    xdotool mouseup 1 2>/dev/null || true
    [ -s "$DATA/shot.png" ] || fail "$NAME: no screenshot written"
    if [ $# -gt 0 ] && ! $SCENE "$DATA/scene.json" find "$@" >/dev/null; then
        fail "$NAME: the last frame does not show '$*'"
    fi
    # The same pixels, packed tighter when ImageMagick is there (the window's PNG is loosely compressed).
    if command -v convert >/dev/null; then
        convert "$DATA/shot.png" -strip -define png:compression-level=9 -define png:compression-filter=5 \
            -define png:compression-strategy=1 "$OUT/screenshot-$NAME.png"
    else
        cp "$DATA/shot.png" "$OUT/screenshot-$NAME.png"
    fi
    echo "screenshot-$NAME.png ($(($(stat -c %s "$OUT/screenshot-$NAME.png") / 1024)) KB)"
}

# Prefs of a player who has done LEVEL levels (English) and seen every tutorial and the rating prompt.
played() {
    printf '"english_LastCompletedLevel": %s, "ExtraGuided": 1, "Rated": 1%s' "$1" "${2:+, $2}"
}

shot_home() {
    start 150
    done_shot BtPlay
}

shot_game() {
    prefs "$(played 199)"
    start 900
    tap BtPlay
    skip_interstitial
    board_shown
    link_next 200 >/dev/null
    link_next 200 >/dev/null
    # A third word, four tiles of it linked and the button still down.
    local w pts
    for w in $(words 200 | tr , ' '); do
        [[ " $LINKED " == *" $w "* ]] && continue
        [ ${#w} -ge 4 ] || continue
        if pts=$($SCENE "$DATA/scene.json" word "$w"); then break; fi
        pts=
    done
    [ -n "$pts" ] || fail "game: no third word on the board"
    # shellcheck disable=SC2086
    drag --hold $(echo $pts | cut -d' ' -f1-8)
    done_shot
}

shot_win() {
    start 420 --win-screen 30
    done_shot WinDialog/Card
}

shot_win_card() {
    start 300 --win-screen 7
    done_shot WinDialog/BtNext
}

shot_extra() {
    prefs "$(played 8 '"ExtraCount": 5')"
    start 1500
    tap BtPlay
    board_shown
    local found w pts
    found=$($SCENE "$DATA/scene.json" extras content/extra/english.txt "$(words 9)" 4) \
        || fail "extra: fewer than four extra words on the board"
    for w in $found; do
        pts=$($SCENE "$DATA/scene.json" word "$w")
        # shellcheck disable=SC2086
        drag $pts
        sleep 1.5
    done
    tap BottomButtons/ImgExtra
    done_shot ExtraDialog
}

shot_topic() {
    prefs "$(played 8)"
    start 900
    tap BtPlay
    board_shown
    link_next 9 >/dev/null
    tap Canvas/Picture
    sleep 1.5
    drag 259 500 150 560
    done_shot
}

shot_settings() {
    start 240
    tap BtSetting
    done_shot SettingDialog/Panel
}

shot_languages() {
    start 400
    tap BtSetting
    sleep 0.5
    tap BtLanguage
    sleep 0.5
    tap "*" "Français"
    done_shot LanguageDialog
}

shot_video_offer() {
    prefs "$(played 9)"
    start 600
    tap BtPlay
    board_shown
    tap BottomButtons/BtAd
    done_shot WatchVideoDialog
}

shot_video() {
    prefs "$(played 9)"
    start 900
    tap BtPlay
    board_shown
    tap BottomButtons/BtAd
    tap BtWatch
    done_shot AdScreen/VideoPanel
}

shot_tutorial() {
    start 500
    tap BtPlay
    done_shot Guides
}

# A player with no energy whose next unit comes in a little under five minutes.
no_energy() {
    prefs '"QorPropPowerCount": 0' "\"PowerLowTime\": \"$(date -d '-5 seconds' '+%Y-%m-%dT%H:%M:%S%:z')\""
}

shot_energy_offer() {
    no_energy
    start 300
    tap GamePower/BtAdd
    done_shot BuyPowerDialog
}

shot_reward() {
    no_energy
    start 400
    tap GamePower/BtAdd
    tap BtBuy
    done_shot RewardDialog
}

shot_cash() {
    prefs "$(played 9)"
    start 300
    tap BtCash
    done_shot BalanceDialog
}

# frames_until TEST FIRST LAST STEP: reruns the opening of level 21 (the win-screen aid starts it by itself,
# frame-timed) with more and more frames, until the last frame's dump passes TEST "SHOWN ALL".
frames_until() {
    local test=$1 f shown
    for f in $(seq "$2" "$4" "$3"); do
        rm -f "$DATA/scene.json" "$DATA/shot.png" "$DATA/prefs.json"
        start "$f" --win-screen 21
        wait "$GAME" || fail "$NAME: the game failed (see $DATA/out.log)"
        GAME=
        [ "$($SCENE "$DATA/scene.json" scene)" = MainScene ] || continue
        shown=$($SCENE "$DATA/scene.json" shown) || continue
        # shellcheck disable=SC2086
        if $test $shown; then return 0; fi
    done
    fail "$NAME: no frame count from $2 to $3 showed it"
}

# The level's first frame: nothing dropped in yet.
board_empty() { [ "$1" -eq 0 ]; }
# Mid-fall: between a third and two thirds of the tiles are out.
mid_fall() { [ "$1" -ge $(($2 / 3)) ] && [ "$1" -le $(($2 * 2 / 3)) ]; }

shot_first_frame() {
    frames_until board_empty 12 60 1
    done_shot TextLevel "Level 21"
}

shot_drop_in() {
    frames_until mid_fall 30 120 3
    done_shot GridLetter
}

shot_small_board() {
    prefs "$(played 9)"
    start 420
    tap BtPlay
    done_shot GridLetter
}

# The line lasts two seconds: the press comes about a second before the last frame.
shot_toast() {
    prefs "$(played 9 '"CoinCount": 10')"
    start 600
    tap BtPlay
    board_shown
    local xy
    xy=$(at BottomButtons/ImgHint)
    wait_frame 525
    # shellcheck disable=SC2086
    press $xy
    done_shot VideoToast/TextTips "Not enough coins"
}

shot_high_contrast() {
    prefs "$(played 9 '"HighContrast": 1')"
    start 420
    tap BtPlay
    done_shot GridLetter
}

[ $# -gt 0 ] || set -- "${ALL[@]}"
for name in "$@"; do
    [[ " ${ALL[*]} " == *" $name "* ]] || fail "unknown screenshot '$name' (one of: ${ALL[*]})"
    fresh "$name"
    LINKED=
    "shot_${name//-/_}"
done
