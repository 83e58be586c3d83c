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

refuses() {
    local cause=$1 code=0 output
    shift
    output=$(timeout 60 "$@" 2>&1) || code=$?
    [[ $code =~ ^[12]$ && $output == *"$cause"* && $output != *$'\n'* ]] ||
        fail "Expected one line about \"$cause\", got exit code $code and: $output"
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
    refuses '--colour' "$build/Varkune" --colour
    refuses '--size' "$build/Varkune" --size huge
    refuses 'No display' env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "$build/Varkune" --data "$work/data"
    refuses 'cannot be saved' "$build/Varkune" --data /dev/null/data

    cp -r "$build" "$work/broken"
    rm "$work/broken/assets/Fonts/"*.ttf
    refuses 'assets/Fonts/' "$work/broken/Varkune" --data "$work/data"

    start
    refuses 'already running' "$build/Varkune" --data "$work/data"
    close
}

"$1"
