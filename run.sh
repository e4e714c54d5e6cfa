#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/tools/require-packages.sh" libgl1 libgl1-mesa-dri libx11-6 libpulse0
. "$root/tools/dotnet-home.sh"
dotnet build "$root/src/desktop" -c Release --nologo -v quiet
exec dotnet "$root/artifacts/bin/Rotwick/release/Rotwick.dll" "$@"
