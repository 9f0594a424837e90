# What the scripts in the repository's root share. Source it; it runs nothing by itself.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages by purpose. In "a|b" either will do, and the first is the one to install.
compression_packages=(liblzf1)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libudev1)
sound_packages=('libpulse0|libasound2t64|libasound2')
offscreen_packages=(libegl1 libegl-mesa0)
recipe_packages=(fluidsynth vorbis-tools musescore-general-soundfont-small)

is_installed() {
    local name
    for name in ${1//|/ }; do
        dpkg-query --show --showformat '${db:Status-Status}\n' "$name" 2>/dev/null | grep -qx installed && return
    done
    return 1
}

# Installs those of the packages that are missing. Other systems than Debian's kin are left to their owners.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package; do
        is_installed "$package" || missing+=("${package%%|*}")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo)
    echo "Installing missing system packages${as_root:+ with sudo}: ${missing[*]}" >&2

    # One unreachable source fails the update, though the others may well have all that is needed.
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2 || {
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
        exit 1
    }
}

# Builds a project, such as src/Rustmaw.Desktop, and says nothing unless that fails.
build() {
    command -v dotnet >/dev/null || {
        echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
        exit 1
    }
    [ -f "$(program "$1")" ] || echo "Building $1 for the first time..." >&2

    local output
    output=$(cd "$root" && dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        exit 1
    }
}

program() { echo "$root/artifacts/bin/${1##*/}/release/${1##*/}.dll"; }

# Builds the project and becomes it, in the caller's folder, with the remaining arguments.
build_and_run() {
    build "$1"
    exec dotnet "$(program "$1")" "${@:2}"
}

# For the checks that play a game they started on the current display. The caller sets log (the game's log), patience
# (how many seconds a step may take), poll (the seconds between tries) and, once the game runs, game (its process).
# Messages begin with the name of the calling script.

# Says why the check failed, shows the game's log and ends the script.
fail() {
    echo "$(basename "$0" .sh): $1. The game's log:"
    cat "$log"
    exit 1
}

# Repeats a command, the words after the first, until it succeeds; the first names what is awaited.
await() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        kill -0 "$game" 2>/dev/null || fail "the game ended before $1"
        [ $SECONDS -lt $deadline ] || fail "gave up before $1"
        sleep "$poll"
    done
}

# Takes the game just started in the background as the one to watch, and kills it should the script end early.
watch_game() {
    game=$1
    trap 'kill -KILL $game 2>/dev/null' EXIT
}

# How many lines of the game's log begin with the words.
logged() { grep -c "^$1" "$log"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Rustmaw'); }

# Asks the game to end, waits up to the seconds given, and fails unless it ended cleanly and logged no error.
stop_game() {
    kill -TERM "$game"
    timeout "$1" tail --pid "$game" -f /dev/null || fail "the game did not end when asked"
    wait "$game" || fail "the game ended with code $?"
    trap - EXIT
    [ "$(logged error:)" -eq 0 ] || fail "the game logged an error"
}
