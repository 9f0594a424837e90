#!/usr/bin/env bash
# Makes the game's short video clips from its own screens: the house advert and the two promotion clips with their
# icons and banners. Needs ImageMagick with WebP. Run it from anywhere; it rewrites content/video and content/remote/media.
# Each clip's sound track, an OGG beside it, comes from its recipe: ./dev sounds house race-rush garage-works.
set -eo pipefail
source "$(dirname "$0")/common.sh"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The clips are shown to players of every language, so their screens carry no words: the house advert's are the game's
# own, drawn over it in the player's language (HouseAdvert.Captions, a screen each), and a promotion's name and line
# stand beside its banner.
screens=(race-hills race-jump race-launch race-swallowed results-boss-won garage-cars garage-skins wheel-spinning)
"$root/dev" shots "$work/shots" "${screens[@]}" --size 960x540 --wordless >/dev/null
house=(race-launch race-jump garage-skins race-swallowed)

size=480x270
fps=10

# One screen (a picture) for SECONDS, pushing in slowly on its middle.
scene() {
    local picture=$1 seconds=$2 out=$3 frames i crop
    frames=$((seconds * fps))
    for ((i = 0; i < frames; i++)); do
        crop=$((960 - i * 160 / frames))x$((540 - i * 90 / frames))
        convert "$picture" -gravity center -crop "$crop+0+0" +repage -resize "$size!" \
            "$out/$(printf '%04d' "$(ls "$out" | wc -l)").png"
    done
}

# A clip of the screens in a folder, 2 seconds each, as an animated WebP.
clip() {
    local out=$1 folder=$2 frames shot
    shift 2
    frames=$(mktemp -d -p "$work")
    for shot; do
        scene "$work/$folder/$shot.png" 2 "$frames"
    done
    convert -delay $((100 / fps)) -loop 0 "$frames"/*.png -quality 60 -define webp:method=4 "$out"
}

mkdir -p "$root/content/video" "$root/content/remote/media"
clip "$root/content/video/house.webp" shots "${house[@]}"
clip "$root/content/remote/media/race-rush.webp" shots race-launch race-hills race-jump race-swallowed results-boss-won
clip "$root/content/remote/media/garage-works.webp" shots garage-cars garage-skins wheel-spinning results-boss-won

convert "$work/shots/race-jump.png" -crop 400x400+220+120 +repage -resize 192x192! "$root/content/remote/media/race-rush-icon.png"
convert "$work/shots/garage-skins.png" -crop 540x540+0+0 +repage -resize 192x192! "$root/content/remote/media/garage-works-icon.png"
convert "$work/shots/race-hills.png" -gravity center -crop 960x400+0+0 +repage -resize 720x300! -quality 80 "$root/content/remote/media/race-rush-banner.jpg"
convert "$work/shots/garage-cars.png" -gravity center -crop 960x400+0+0 +repage -resize 720x300! -quality 80 "$root/content/remote/media/garage-works-banner.jpg"
