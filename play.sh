#!/usr/bin/env bash
# Builds Tromboll and starts it. Options go to the game: try --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/packages.sh"

require_dotnet
install_missing "${GAME_PACKAGES[@]}" || echo "Those could not be installed; trying without them." >&2

echo "Building Tromboll..." >&2
if ! output=$(dotnet build "$root/src/Tromboll.Desktop" -c Release -v q -nodeReuse:false 2>&1); then
  echo "$output" >&2
  exit 1
fi

# exec hands the game this process, and with it any signal to stop.
exec dotnet "$root/src/Tromboll.Desktop/bin/Release/net10.0/Tromboll.dll" "$@"
