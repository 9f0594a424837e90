#!/usr/bin/env bash
# Starts the game as a player does, on the current display, and proves from its log that clicks arrive.
# It knows nothing of what the first screens hold.
set -o pipefail
source "$(dirname "$0")/../tools/scripts/common.sh"

log=$1/window.log
quick_clicks=20
patience=90
poll=0.2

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
watch_game $!

await "its window opened" find_window
await "it took a press" answers_a_press
sleep 1

before=$(logged 'info: Pressed')
for _ in $(seq $quick_clicks); do click 2 2; done
await "$quick_clicks quick clicks arrived" all_arrived
await "a control was clicked" hits_a_control

stop_game $patience
echo "window: $quick_clicks quick clicks arrived; $(grep -m 1 '^info: Clicked' "$log" | cut -d ' ' -f 2-)"
