#!/usr/bin/env bash
# Runs all tests. Options go to dotnet test, as in: ./test.sh --project tests/Chassis.Tests --filter-class '*InputTests'
set -o pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${window_packages[@]}" "${offscreen_packages[@]}" "${compression_packages[@]}"
cd "$root" || exit 1

# A test process that dies by an abort or a segmentation fault with no test failed, as one that ran many unloadable
# copies of the game used to, is run again, up to this many times in all, and says so. A run with a failed test is never
# made again.
tries=3

output=$(mktemp)
trap 'rm -f "$output"' EXIT
declare -A totals=([total]=0 [failed]=0 [succeeded]=0 [skipped]=0)
code=0

# The figures of the summary that ends the runner's output.
figure() { awk -v label="$1:" '$1 == label && NF == 2 { figure = $2 } END { print figure + 0 }' "$output"; }

died_unfailed() {
    { [ "$1" -eq 134 ] || [ "$1" -eq 139 ]; } && ! grep -Eq '^ *failed: [1-9]' "$output"
}

# One dotnet test, made again while its process dies with no test failed.
run() {
    local attempt result
    for ((attempt = 1; ; attempt++)); do
        dotnet test --configuration Release "$@" 2>&1 | tee "$output"
        result=$?
        died_unfailed $result && [ $attempt -lt $tries ] || break
        echo "test.sh: a test process died (exit code $result) with no test failed; running these tests once more."
    done
    for label in "${!totals[@]}"; do
        totals[$label]=$((totals[$label] + $(figure "$label")))
    done
    [ $result -eq 0 ] || code=$result
}

# Filters for the top-level test classes of the files that a search finds, as in: filters FOLDER -maxdepth 1
filters() {
    find "$@" -name '*.cs' -exec grep -lE '\[(Game)?(Fact|Theory)' {} + \
        | xargs --no-run-if-empty grep -ohE '^((public|internal|sealed|static|abstract|partial) )*class [A-Za-z0-9_]+' \
        | awk '{ print $NF }' | sort -u | awk '{ print "--filter-class"; print "Rustmaw.Tests." $0 }'
}

# Options that choose the tests make one run of just those; others, such as --no-ansi, go to every run.
for option; do
    case $option in
        --project* | --solution* | --filter* | --treenode-filter* | --test-modules*)
            run "$@"
            exit $code
            ;;
    esac
done

# A whole run. The game's tests keep each test's copy of the game loaded, so they go in one process for each folder,
# which holds no more copies than its memory allows.
dotnet build --configuration Release --verbosity quiet || exit 1
for project in tests/*/*.Tests.csproj; do
    [ "$(basename "$project")" = Rustmaw.Tests.csproj ] || run --no-build --project "$project" "$@"
done
for group in tests/Rustmaw.Tests/*/ tests/Rustmaw.Tests; do
    # The project's own folder counts only for the files directly in it.
    [ "$group" = tests/Rustmaw.Tests ] && depth=(-maxdepth 1) || depth=()
    mapfile -t chosen < <(filters "$group" "${depth[@]}")
    [ ${#chosen[@]} -gt 0 ] || continue
    echo "== $(basename "$group")"
    run --no-build --project tests/Rustmaw.Tests "${chosen[@]}" "$@"
done

echo
echo "All tests:"
for label in total failed succeeded skipped; do
    echo "  $label: ${totals[$label]}"
done
exit $code
