#!/usr/bin/env bash
# Builds the game and starts it. See ./play.sh --help for the options.
set -eo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${window_packages[@]}" "${sound_packages[@]}" "${compression_packages[@]}"
build_and_run src/Rustmaw.Desktop "$@"
