#!/usr/bin/env bash
# Publishes the Windows build and plays its first minutes under Wine on a virtual screen, as a new player with the keyboard
# and once the mouse: the first run, both tutorials, the main menu and the team choice, to the first beats of a level. Takes a
# picture of each screen on the way, into the folder given (artifacts/windows by default), and fails if the game stops,
# stalls, logs an error or shows any window but its own.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
source "$root/scripts/packages.sh"

pictures=$(readlink -m "${1:-$root/artifacts/windows}")
build=$root/artifacts/win-x64
screen_size=1440x900
# Long, for the sake of a busy machine; a tutorial lasts as long as its song, over a minute.
patience=180

require_dotnet
install_missing wine wine64 xvfb openbox xdotool x11-apps netpbm fonts-comfortaa fonts-noto-core fonts-noto-cjk ||
  echo "Those could not be installed; trying without them." >&2

echo "Publishing the Windows build..." >&2
if ! output=$(dotnet publish "$root/src/Tromboll.Desktop" -c Release --self-contained -r win-x64 -o "$build" -v q \
  -nodeReuse:false 2>&1); then
  echo "$output" >&2
  exit 1
fi

work=$(mktemp -d /tmp/tromboll-windows.XXXXXX)
started=()
cleanup() {
  local pid
  for pid in "${started[@]}"; do kill "$pid" 2>/dev/null || true; done
  [[ -d $work/wine ]] && WINEPREFIX=$work/wine wineserver -k 2>/dev/null || true
  for pid in "${started[@]}"; do wait "$pid" 2>/dev/null || true; done
  rm -rf "$work"
}
trap cleanup EXIT
fail() {
  echo "$*" >&2
  [[ -n ${log:-} && -f $log ]] && cp "$log" "$pictures/game.log" && echo "The game's log is in $pictures/game.log." >&2
  exit 1
}

mkdir -p "$pictures" && rm -f "$pictures"/[0-9][0-9]-*.png "$pictures/game.log"

# The server picks a free display and writes its number once it is listening.
Xvfb -displayfd 3 -screen 0 "${screen_size}x24" -nolisten tcp -noreset 3>"$work/display" 2>"$work/xvfb.log" &
started+=($!)
until [[ -s $work/display ]]; do sleep 0.1; done
export DISPLAY=:$(<"$work/display")
openbox --sm-disable --startup "touch $work/managing" >/dev/null 2>&1 &
started+=($!)
until [[ -e $work/managing ]]; do sleep 0.1; done

export WINEPREFIX=$work/wine WINEDEBUG=-all
echo "Preparing Wine $(wine --version) on display $DISPLAY..." >&2
# Without the two helpers Wine offers to download, which nobody here would answer. The game asks for Windows 10 or later.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1
wine reg add 'HKCU\Software\Wine' /v Version /d win10 /f >/dev/null 2>&1
wineserver --wait

# The variable is Wine's own need, not Windows': without it the runtime dies at once under Wine 8, with "Internal CLR error
# (0x80131506)" as it finalizes a dynamic method. The game starts as from the desktop, with no console of its own; what Wine's
# sound drivers say goes to a file.
DOTNET_EnableWriteXorExecute=0 wine start /wait /unix "$build/Tromboll.exe" >"$work/wine.log" 2>&1 &
game=$!
started+=("$game")

log=
shots=0
picture() {
  shots=$((shots + 1))
  local file
  file=$(printf '%s/%02d-%s.png' "$pictures" "$shots" "$1")
  xwd -root -silent | xwdtopnm 2>/dev/null | pnmtopng >"$file" 2>/dev/null
}
running() {
  kill -0 "$game" 2>/dev/null || fail "The game has ended.$([[ -n $log ]] && echo " Its log ends: $(tail -3 "$log")")"
}
# Does the action until the test holds, pausing between tries, and fails with the message once the patience runs out.
until_holds() { # pause, message, action, test...
  local pause=$1 message=$2 action=$3 deadline=$((SECONDS + patience))
  shift 3
  until "$@"; do
    running
    ((SECONDS < deadline)) || fail "$message"
    eval "$action"
    sleep "$pause"
  done
}
wait_until() { # what, test...
  local what=$1
  shift
  until_holds 0.1 "Waited in vain for $what." : "$@"
}
logged() { [[ -n $log ]] && grep -Eq "$1" "$log"; }
# Whether the log has a line matching the second pattern after one matching the first.
logged_after() { [[ -n $log ]] && sed -En "/$1/,\$p" "$log" | grep -Eq "$2"; }
opens() { echo "Scene $1 opens"; }
# An action is repeated until the log says the game has moved on, so it does not matter how slow the machine is.
repeat_until() { # action, test...
  local action=$1
  shift
  until_holds 0.4 "Waited in vain for \"${*: -1}\" in the log." "$action" "$@"
}
press() { xdotool key --delay 60 "$@"; }
# The way to the first friend not yet in the team, and Enter; with all three in, the focus is on Go.
keys_for_team() {
  local team
  team=$(grep -o 'Team: .*' "$log" | tail -1 || true)
  if [[ $team != *1* ]]; then echo Left Left Return
  elif [[ $team != *2* ]]; then echo Left Left Right Return
  elif [[ $team != *3* ]]; then echo Right Right Return
  else echo Return; fi
}
# Fails if any window but the game's is shown: a console beside it, or Wine's word that a program has crashed.
alone() {
  local others
  others=$(xdotool search --onlyvisible --name . 2>/dev/null | while read -r id; do xdotool getwindowname "$id"; done |
    grep -vx Tromboll || true)
  [[ -z $others ]] || { picture other-windows; fail "Windows beside the game's: ${others//$'\n'/, }."; }
}
# A scene opens behind the curtain, which then takes a moment to rise.
settle() { sleep 2; }

began=$SECONDS
window=
find_window() { window=$(xdotool search --all --onlyvisible --name '^Tromboll$' 2>/dev/null | head -1) && [[ -n $window ]]; }
wait_until "the window" find_window
echo "The window is up after $((SECONDS - began)) s." >&2
# Started as a player would start it, the game keeps its data in the local application data of Wine's user.
find_log() {
  log=$(find "$WINEPREFIX/drive_c/users" -path '*/AppData/Local/Tromboll/logs/*.log' 2>/dev/null | head -1) && [[ -n $log ]]
}
wait_until "the log" find_log
xdotool windowactivate --sync "$window" 2>/dev/null || true

wait_until "the first run" logged "$(opens FirstRun)"
settle && picture first-run
repeat_until "press Return" logged "$(opens SensoryChoice)"
settle && picture sensory-choice
# The mouse once, on Continue in the bottom right corner of a window 1280 by 720.
repeat_until "xdotool mousemove --window $window 1158 663 click 1" logged "$(opens LocomotionTutorial)"
settle && picture tutorial-clip
repeat_until "press Return" logged "$(opens "MoonA-Tutorial 1-Locomotion")"
settle && picture tutorial-level
repeat_until "press Down" logged "$(opens LocomotionWellDone)"
settle && picture tutorial-done
repeat_until "press Return" logged "$(opens CharactersTutorial)"
settle && picture characters-clip
repeat_until "press Return" logged "$(opens "MoonA-Tutorial 2-Characters")"
settle && picture characters-level
repeat_until "press Down" logged "$(opens CharactersWellDone)"
settle && picture characters-done
repeat_until "press Return" logged "$(opens MainMenu)"
settle && picture main-menu
repeat_until "press Return" logged "$(opens ModeChoice)"
settle && picture mode-choice
repeat_until "press Return" logged "$(opens CharacterSelect)"
settle && picture team-choice
# A newcomer's first steps into the team show its ability in a clip.
press $(keys_for_team) && sleep 1.5 && picture ability-clip
repeat_until 'press $(keys_for_team)' logged "Team: 1"
settle && picture team-first-friend
repeat_until 'press $(keys_for_team)' logged "$(opens NewLevelSelect)"
settle && picture level-choice
repeat_until "press Return" logged "$(opens 'Moon-[0-9]+')"
picture level-opens
level_opened=$SECONDS
repeat_until "press Down" logged_after "$(opens 'Moon-[0-9]+')" "First verdict (Good|Perfect)"
picture first-beats
echo "The level's first beats after $((SECONDS - began)) s, $((SECONDS - level_opened)) s after it opened." >&2
for beat in 1 2 3; do
  press Down && sleep 1.2
  picture "beat-$beat"
done
alone

xdotool key alt+F4
deadline=$((SECONDS + 60))
while kill -0 "$game" 2>/dev/null; do
  ((SECONDS < deadline)) || fail "The game did not close."
  sleep 0.2
done
status=0
wait "$game" || status=$?
cp "$log" "$pictures/game.log"
((status == 0)) || fail "The game ended with $status."
sleep 1 && alone
! grep -q 'Error:' "$log" || fail "The game logged an error: $(grep -m1 'Error:' "$log")"
grep -o 'Scene .* opens' "$log" | sed 's/^/  /' >&2
echo "$shots pictures and the game's log are in $pictures." >&2
