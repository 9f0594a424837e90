#!/usr/bin/env bash
# Starts the game as a player does, on the current display, and proves from its log that clicks arrive.
# It knows nothing of what the first screens hold.
set -o pipefail
source "$(dirname "$0")/../tools/scripts/common.sh"

log=$1/window.log
quick_clicks=20
patience=90

fail() {
    echo "window: $1. The game's log:"
    cat "$log"
    exit 1
}

logged() { grep -c "^$1" "$log"; }

# Repeats a command until it succeeds.
await() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        kill -0 "$game" 2>/dev/null || fail "the game ended before $1"
        [ $SECONDS -lt $deadline ] || fail "gave up before $1"
        sleep 0.2
    done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Rustmaw'); }

# Each is a press and a release with no time between them.
click() { xdotool mousemove --window "$window" "$1" "$2" click --delay 0 1; }

answers_a_press() { click 2 2 && [ "$(logged 'info: Pressed')" -gt 0 ]; }

all_arrived() { [ "$(logged 'info: Pressed')" -ge $((before + quick_clicks)) ]; }

# From the middle outward, where a screen has its main button rather than its way out.
hits_a_control() {
    local x y
    for y in 360 420 300 480 240 540 180 600 120 660 60; do
        for x in 640 540 740 440 840 340 940 240 1040 140 1140 40 1240; do
            click $x $y
            sleep 0.05
            [ "$(logged 'info: Clicked')" -eq 0 ] || return 0
        done
    done
    return 1
}

build src/Rustmaw.Desktop
need_packages "${sound_packages[@]}" "${compression_packages[@]}"
: >"$log"
ALSOFT_DRIVERS=null "$root/play.sh" --verbose --data-dir "$1/data" >>"$log" 2>&1 &
game=$!
trap 'kill -KILL $game 2>/dev/null' EXIT

await "its window opened" find_window
await "it took a press" answers_a_press
sleep 1

before=$(logged 'info: Pressed')
for _ in $(seq $quick_clicks); do click 2 2; done
await "$quick_clicks quick clicks arrived" all_arrived
await "a control was clicked" hits_a_control

kill -TERM $game
timeout $patience tail --pid $game -f /dev/null || fail "the game did not end when asked"
wait $game || fail "the game ended with code $?"
trap - EXIT
[ "$(logged error:)" -eq 0 ] || fail "the game logged an error"
echo "window: $quick_clicks quick clicks arrived; $(grep -m 1 '^info: Clicked' "$log" | cut -d ' ' -f 2-)"
