#!/usr/bin/env bash
# Makes the self-contained Linux build, moves it to a folder of its own, and plays it on the current display from a new
# data folder through the intro comic into the tutorial race, with the keys that the race asks for.
set -o pipefail
source "$(dirname "$0")/../tools/scripts/common.sh"

scratch=$1
log=$scratch/published.log
patience=120
poll=0.5

in_tutorial_race() { grep -q '^info: Analytics: screen Level_Tutorial1' "$log"; }

"$root/dev" publish linux-x64 --out "$scratch/publish" >/dev/null || fail "the build could not be made"
mv "$scratch/publish/linux-x64" "$scratch/game"
need_packages "${window_packages[@]}" "${sound_packages[@]}" "${compression_packages[@]}"

: >"$log"
(cd / && ALSOFT_DRIVERS=null exec "$scratch/game/Rustmaw.Desktop" --verbose --data-dir "$scratch/published-data") >>"$log" 2>&1 &
watch_game $!

await "its window opened" find_window
await "the tutorial race began" in_tutorial_race
# The first hint asks for a tilt; the car then drives on.
sleep 3
for key in d a d space; do
    xdotool key --window "$window" "$key"
    sleep 1
done
kill -0 "$game" 2>/dev/null || fail "the game ended in the tutorial race"

stop_game 60
echo "published: the Linux build, started from $scratch/game, reached the tutorial race and took its keys"
