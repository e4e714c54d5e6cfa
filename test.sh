#!/usr/bin/env bash
# Builds everything, checks the format and the content, and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")"

tools/require-packages.sh libgl1 libgl1-mesa-dri libx11-6 xvfb xauth xdotool openssl
. tools/dotnet-home.sh
# The games that the tests start keep their sound and graphics settings in the home folder too, and as the superuser
# they would make a missing one, outside the run's own folders.
if [ -n "${lent_home:-}" ]; then
  export HOME="$lent_home"
fi

# A character is a byte that continues none before it, with the bytes that continue it. Counted so, in the bytes of
# the C locale, a width hangs neither on the locale of the run nor on one being installed.
character=$'[^\x80-\xbf][\x80-\xbf]*'
if LC_ALL=C grep -rnE --include='*.cs' --include='*.glsl' "^(${character}){121,}" src tests tools; then
  echo "The lines above are longer than 120 columns." >&2
  exit 1
fi

dotnet build -c Release --nologo -v quiet
dotnet format --verify-no-changes --no-restore
dotnet artifacts/bin/Rotwick.Playtest/release/Rotwick.Playtest.dll check-content
xvfb-run -a -s '-screen 0 1920x1080x24' dotnet test -c Release --no-build --nologo
