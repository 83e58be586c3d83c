#!/usr/bin/env bash
# Runs one named check of the Release build in a real window. It needs an X display; see .ci/run.
set -euo pipefail

build=src/Varkune/bin/Release/net10.0
work=$(mktemp -d)
log=$work/data/varkune.log
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT

fail() {
    echo "$1" >&2
    tail -n 30 "$log" >&2 || true
    exit 1
}

eventually() {
    local what=$1
    shift
    for _ in {1..120}; do
        "$@" && return
        sleep 0.25
    done
    fail "Waited in vain for $what"
}

window_is_open() { window=$(xdotool search --onlyvisible --name '^Varkune$'); }
logged() { [ "$(grep -c "$2" "$log")" -eq "$1" ]; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }

# A blank or unpainted window has a handful of colours; any scene of the game has thousands.
shows_picture() {
    local size colours
    read -r size colours < <(xwd -silent -id "$window" | identify -format '%wx%h %k\n' xwd:- 2>/dev/null)
    [ "$size" = "$1" ] && [ "$colours" -gt 1000 ]
}

start() {
    SDL_VIDEO_DRIVER=x11 "$build/Varkune" --data "$work/data" --debug &
    game=$!
    eventually 'the window' window_is_open
}

close() {
    kill -TERM "$game"
    eventually 'the game to close' has_ended
    wait "$game" || fail "The game left with exit code $?"
    game=
}

play() {
    start
    eventually 'a picture' shows_picture 1280x720
    xdotool windowfocus --sync "$window"
    xdotool mousemove --window "$window" 640 300 click --repeat 5 --delay 1 1
    eventually 'five quick clicks' logged 5 'Pressed Pointer at <640, 300>'
    xdotool key j
    eventually 'a key press' logged 1 'Pressed J'
    xdotool windowsize "$window" 1024 768
    eventually 'a resized picture' shows_picture 1024x768

    close
    [ -s "$work/data/save.json" ] || fail 'Nothing was saved'
    logged 0 '\[ERR\]\|\[FTL\]' || fail 'Errors were logged'
}

# A box of the game's own name other than its window: xdotool finds no such box, so the tree is read.
message_box() {
    xwininfo -root -tree | awk -v game="$(printf '0x%x' "${window:-0}")" '$2 == "\"Varkune\":" && $1 != game { print $1; exit }'
}

# The game also shows what stopped it in a box, which waits for the player; it is closed as a player would.
refuses() {
    local cause=$1 box=$2 code=0 output=$work/refusal boxes=0 refusing
    shift 2
    timeout 60 "$@" >"$output" 2>&1 &
    refusing=$!
    while kill -0 "$refusing" 2>/dev/null; do
        if [ -n "$(message_box)" ]; then
            boxes=$((boxes + 1))
            xdotool windowfocus --sync "$(message_box)" key Return 2>/dev/null || true
        fi
        sleep 0.25
    done
    wait "$refusing" || code=$?
    # The game's lines begin with its name. Libraries it loads may print their own complaints before it, as the
    # Wayland client does when it finds no runtime folder; those are not the game's to judge, but a crash is.
    own=$(grep '^Varkune: ' "$output" || true)
    crashed=$(grep -E '^Unhandled exception|^   at ' "$output" || true)
    [[ $code =~ ^[12]$ && $own == *"$cause"* && $own != *$'\n'* && -z $crashed ]] ||
        fail "Expected one line about \"$cause\", got exit code $code and: $(cat "$output")"
    [[ $box == box && $boxes -gt 0 || $box == none && $boxes -eq 0 ]] ||
        fail "Expected $box for \"$cause\", saw a box $boxes times"
}

plays_with_gl() {
    play
    logged 0 'Drawing on the CPU' || fail 'OpenGL was not used'
}

plays_without_gl() {
    export SDL_OPENGL_LIBRARY=$work/absent.so
    play
    logged 1 'Drawing on the CPU' || fail 'The CPU was not used'
}

reaches_the_first_fight() {
    start
    eventually 'the first lesson' grep -qs tutorial_begin "$work/data/analytics.jsonl"
    xdotool windowfocus --sync "$window" keydown d sleep 2 keyup d key --repeat 4 --delay 300 j
    eventually 'four blows' logged 4 'Pressed J'
    shows_picture 1280x720 || fail 'The fight is not shown'

    close
    logged 0 '\[ERR\]\|\[FTL\]' || fail 'Errors were logged'
}

refuses_to_start_clearly() {
    refuses '--colour' none "$build/Varkune" --colour
    refuses '--size' none "$build/Varkune" --size huge
    refuses 'No display' none env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "$build/Varkune" --data "$work/data"
    refuses 'cannot be saved' box "$build/Varkune" --data /dev/null/data

    cp -r "$build" "$work/broken"
    rm "$work/broken/assets/Fonts/"*.ttf
    refuses 'assets/Fonts/' box "$work/broken/Varkune" --data "$work/broken-data"
    grep -q '\[ERR\] assets/Fonts/.*missing' "$work/broken-data/varkune.log" || fail 'The broken asset was not logged'

    start
    refuses 'already running' box "$build/Varkune" --data "$work/data"
    close

    # A second copy is no fault of the game's: one line, no stack trace.
    logged 1 'Not started: The game is already running' || fail 'The second copy was not logged as one line'
    logged 0 '\[FTL\]\|   at ' || fail 'A refusal was logged as a crash'
}

"$1"
