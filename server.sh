#!/usr/bin/env bash
# Builds the game server and runs it on its own: ./server.sh --listen HOST:PORT --data-dir DIR. See ./server.sh --help.
set -eo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

build_and_run src/Rustmaw.Server "$@"
