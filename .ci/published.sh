#!/usr/bin/env bash
# Makes the self-contained Linux build, moves it to a folder of its own, and plays it on the current display from a new
# data folder through the intro comic into the tutorial race, with the keys that the race asks for.
set -o pipefail
source "$(dirname "$0")/../tools/scripts/common.sh"

scratch=$1
log=$scratch/published.log
patience=120

fail() {
    echo "published: $1. The game's log:"
    cat "$log"
    exit 1
}

await() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        kill -0 "$game" 2>/dev/null || fail "the game ended before $1"
        [ $SECONDS -lt $deadline ] || fail "gave up before $1"
        sleep 0.5
    done
}

in_tutorial_race() { grep -q '^info: Analytics: screen Level_Tutorial1' "$log"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Rustmaw'); }

"$root/dev" publish linux-x64 --out "$scratch/publish" >/dev/null || fail "the build could not be made"
mv "$scratch/publish/linux-x64" "$scratch/game"
need_packages "${window_packages[@]}" "${sound_packages[@]}" "${compression_packages[@]}"

: >"$log"
(cd / && ALSOFT_DRIVERS=null exec "$scratch/game/Rustmaw.Desktop" --verbose --data-dir "$scratch/published-data") >>"$log" 2>&1 &
game=$!
trap 'kill -KILL $game 2>/dev/null' EXIT

await "its window opened" find_window
await "the tutorial race began" in_tutorial_race
# The first hint asks for a tilt; the car then drives on.
sleep 3
for key in d a d space; do
    xdotool key --window "$window" "$key"
    sleep 1
done
kill -0 "$game" 2>/dev/null || fail "the game ended in the tutorial race"

kill -TERM $game
timeout 60 tail --pid $game -f /dev/null || fail "the game did not end when asked"
wait $game || fail "the game ended with code $?"
trap - EXIT
[ "$(grep -c '^error:' "$log")" -eq 0 ] || fail "the game logged an error"
echo "published: the Linux build, started from $scratch/game, reached the tutorial race and took its keys"
