#!/usr/bin/env bash
# Plays a short sitting in the real window on a virtual screen, with SDL's disk driver writing what it plays to a file, and
# takes the file apart with the playtest tool's `listen --recording`. The sitting: the main menu, the team choice, the map
# and its card, two songs drawn there, a level in Auto-dance for some beats with one pause and resume, given up from a second
# pause, and the main menu again. Needs a data folder with a team of four, such as a campaign's walk leaves:
#   dotnet run -c Release --project tools/Tromboll.Playtest -- campaign --walks 1 --seed 1 --data-dir DIR
# The folder is copied, not changed. The recording and the report go into OUT (artifacts/listen-window by default).
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
source "$root/scripts/packages.sh"

data=${1:?"usage: $0 DATA_FOLDER [OUT]"}
out=$(readlink -m "${2:-$root/artifacts/listen-window}")
mkdir -p "$out"

require_dotnet
install_missing xvfb openbox xdotool x11-apps
dotnet build "$root/src/Tromboll.Desktop" -c Release -v q -nodeReuse:false >/dev/null
dotnet build "$root/tools/Tromboll.Playtest" -c Release -v q -nodeReuse:false >/dev/null

work=$(mktemp -d /tmp/tromboll-listen.XXXXXX)
cp -r "$data" "$work/data" && rm -rf "$work/data/logs" "$work/data/lock"
started=()
cleanup() {
  local pid
  for pid in "${started[@]}"; do kill "$pid" 2>/dev/null || true; done
  rm -rf "$work"
}
trap cleanup EXIT

display=40
while [[ -e /tmp/.X11-unix/X$display || -e /tmp/.X$display-lock ]]; do display=$((display + 1)); done
Xvfb ":$display" -screen 0 1280x720x24 >/dev/null 2>&1 &
started+=($!)
export DISPLAY=:$display
sleep 1
openbox >/dev/null 2>&1 &
started+=($!)
sleep 1

SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$out/sitting.raw" \
  dotnet "$root/src/Tromboll.Desktop/bin/Release/net10.0/Tromboll.dll" --data-dir "$work/data" >"$out/game.txt" 2>&1 &
game=$!
started=("$game" "${started[@]}")
until xdotool search --onlyvisible --name Tromboll >/dev/null 2>&1; do
  kill -0 "$game" 2>/dev/null || { cat "$out/game.txt" >&2; exit 1; }
  sleep 0.2
done

# The waits leave each music time to be heard; the clicks are on a 1280 by 720 window.
click() { xdotool mousemove "$1" "$2" click 1; }
sleep 7; xdotool key Return                           # press to start
sleep 5; xdotool key Return                           # play
sleep 3; xdotool key Right; sleep 0.5; xdotool key Return   # Auto-dance
sleep 3
for x in 100 198 296 394; do click "$x" 540; sleep 1.2; xdotool key Return; sleep 0.8; done   # a team of four
sleep 1; click 1150 660                               # go, to the map: the menu's theme fades
sleep 5; click 640 160                                # the next level's card: its preview starts
sleep 6; click 1190 470                               # another song
sleep 6; click 1190 470                               # and another
sleep 6; click 1057 553                               # play
sleep 8; xdotool key Return                           # let's dance
sleep 15; xdotool key Escape                          # pause
sleep 3; xdotool key Escape                           # resume
sleep 8; xdotool key Escape                           # pause
sleep 2; click 640 462; sleep 1; click 793 455        # give up, yes: the main menu
sleep 8
import -window root "$out/last.png"
kill "$game"; wait "$game" 2>/dev/null || true

dotnet "$root/tools/Tromboll.Playtest/bin/Release/net10.0/Tromboll.Playtest.dll" listen --recording "$out/sitting.raw" 2>&1 |
  tee "$out/report.txt"
