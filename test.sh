#!/usr/bin/env bash
# Runs all tests. Options go to dotnet test, as in: ./test.sh --project tests/Chassis.Tests --filter-class '*InputTests'
set -o pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${window_packages[@]}" "${offscreen_packages[@]}" "${compression_packages[@]}"
cd "$root" || exit 1

output=$(mktemp)
trap 'rm -f "$output"' EXIT

run() {
    dotnet test --configuration Release "$@" 2>&1 | tee "$output"
}

# The game's tests run many copies of the game in one process, and that process has been seen to die of a fault in
# native code now and then. A run that ends so, by an abort or a segmentation fault, with no test failed, is made once
# more and says so; a run with a failed test is never made again.
run "$@"
code=$?
if { [ $code -eq 134 ] || [ $code -eq 139 ]; } && grep -Eq '^ *failed: 0$' "$output" && ! grep -Eq '^ *failed: [1-9]' "$output"; then
    echo "test.sh: a test process died (exit code $code) with no test failed; running the tests once more."
    run "$@"
    code=$?
fi
exit $code
