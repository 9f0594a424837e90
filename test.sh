#!/usr/bin/env bash
# Runs all tests. Options go to dotnet test, as in: ./test.sh --project tests/Chassis.Tests --filter-class '*InputTests'
set -eo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${window_packages[@]}" "${offscreen_packages[@]}" "${compression_packages[@]}"
cd "$root"
exec dotnet test --configuration Release "$@"
