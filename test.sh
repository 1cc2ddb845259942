#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test, those of the real window among them.
# Options go to `dotnet test`, for instance --filter Curtain. The last line reads "N passed, N failed".
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source scripts/packages.sh

require_dotnet
# A virtual screen with a window manager and a hand to drive it.
install_missing "${GAME_PACKAGES[@]}" xvfb openbox xdotool x11-apps

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes

echo "== Build"
dotnet build Tromboll.slnx -c Release -v q -nodeReuse:false

echo "== Tests"
results=artifacts/test-results
rm -rf "$results" && mkdir -p "$results"
status=0
dotnet test Tromboll.slnx -c Release --no-build -nodeReuse:false --logger trx --results-directory "$results" "$@" || status=$?

# Adds up one counter over the result files of all test projects.
count() {
  find "$results" -name '*.trx' -exec grep -ho '<Counters [^>]*' {} + |
    sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }' || true
}
passed=$(count passed)
failed=$(($(count executed) - passed))

# `dotnet test` is content when nothing matches, and a crashed test process counts no failure.
if ((passed + failed == 0)); then
  echo "No test ran." >&2
  status=1
elif ((status != 0 && failed == 0)); then
  echo "A test run ended early." >&2
  failed=1
fi
echo "$passed passed, $failed failed"
exit "$status"
