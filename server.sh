#!/usr/bin/env bash
# Builds the game server and runs it on its own: ./server.sh --listen HOST:PORT --data-dir DIR (--help lists the rest).
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"

if ! command -v dotnet >/dev/null; then
    echo "The server needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi
if ! log="$(dotnet build "$root/src/Rustmaw.Server" --configuration Release --verbosity quiet --nologo 2>&1)"; then
    echo "$log" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Rustmaw.Server/release/Rustmaw.Server.dll" "$@"
