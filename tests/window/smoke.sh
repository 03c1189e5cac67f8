#!/usr/bin/env bash
# Plays the published game in a real window on a virtual display: smoke.sh GAME-FOLDER PICTURE-FOLDER
set -euo pipefail

# The consent buttons that a new profile meets, in page units from the centre with y up. The page must be at rest
# before a click, and agreeing must change at least this share of the picture.
agree_x=180
refuse_x=-180
buttons_y=-376
answer_percent=20

if [ -z "${ON_VIRTUAL_DISPLAY:-}" ]; then
  exec env -u WAYLAND_DISPLAY ON_VIRTUAL_DISPLAY=1 xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24" "$0" "$@"
fi

pictures=$2
scratch=$(mktemp -d)
# A copy far from the checkout shows that the published folder holds all that the game needs.
cp -r "$1" "$scratch/game"
game=$scratch/game/Billiards
log=$scratch/log
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "$scenario: $1"
  cat "$log"
  exit 1
}

# await FAILURE COMMAND...: waits until the command succeeds.
await() {
  local failure=$1 deadline=$((SECONDS + 40))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$failure"
    sleep 0.2
  done
}

# Given a window that has gone, import would wait for ever for someone to pick another.
photograph() { timeout 10 import -silent -window "$window" "$pictures/$scenario-$1.png"; }

changed_percent() {
  convert "$pictures/$scenario-$1.png" "$pictures/$scenario-$2.png" -compose difference -composite \
    -colorspace gray -threshold 3% -format '%[fx:round(100*mean)]' info:
}

has_window() { window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null); }

has_exited() { ! kill -0 "$pid" 2>/dev/null; }

# A blank window, or one with a plain background alone, has next to no edges.
shows_a_page() {
  photograph "$1" &&
    (($(convert "$pictures/$scenario-$1.png" -colorspace gray -morphology edge diamond -threshold 15% \
      -format '%[fx:round(1000*mean)]' info:) >= 5))
}

is_at_rest() { shows_a_page earlier && sleep 2 && shows_a_page first && (($(changed_percent earlier first) < 2)); }

has_answered() { photograph clicked && (($(changed_percent first clicked) >= answer_percent)); }

# A 4:3 window has a black band above the page, which reaches from side to side.
is_letterboxed() {
  shows_a_page resized &&
    convert "$pictures/$scenario-resized.png" -format '%wx%h %[fx:p{600,50}.b==0] %[fx:p{1195,450}.b>0]' info: |
    grep -qx "1200x900 1 1"
}

click() { xdotool mousemove --window "$window" $((780 + $1 * 2 / 3)) $((360 - buttons_y * 2 / 3)) click 1; }

# start NAME [VARIABLE=VALUE...]: each name has a profile of its own.
start() {
  scenario=$1
  shift
  env "$@" "$game" --profile "$scratch/$scenario" --size 1560x720 >"$log" 2>&1 &
  pid=$!
  await "no window opened" has_window
  await "no page came to rest" is_at_rest
}

play() {
  start "$@"
  click $agree_x
  await "the click got no answer" has_answered

  xdotool windowsize "$window" 1200 900
  await "the page did not follow the window's size" is_letterboxed

  xdotool windowactivate --sync "$window" key alt+F4
  await "closing the window did not end the game" has_exited
  wait "$pid" || fail "the exit code was $?"
  ! grep -q '^Error' "$log" || fail "an error was logged"
}

# refuse NAME WORDS [VARIABLE=VALUE...]: the game must say what it lacks in one line, and fail.
refuse() {
  scenario=$1
  local words=$2 status=0
  shift 2
  timeout 40 env "$@" "$game" --profile "$scratch/$scenario" >"$log" 2>&1 || status=$?
  [ $status = 1 ] && [ "$(wc -l <"$log")" = 1 ] && grep -q "$words" "$log" || fail "expected one line on '$words' and exit code 1"
}

# Without a window manager there is nobody to ask a window to close.
scenario=setup
XDG_CONFIG_HOME=$scratch openbox --startup "touch $scratch/managed" >"$log" 2>&1 &
await "the window manager did not start" test -e "$scratch/managed"

# Refusing ends the game; the next start on that profile must ask again, or its click would find no button.
start opengl SDL_AUDIO_DRIVER=dummy
click $refuse_x
await "refusing consent did not end the game" has_exited
wait "$pid" || fail "the exit code was $?"

play opengl SDL_AUDIO_DRIVER=dummy
! grep -q 'Drawing on the CPU\|is silent' "$log" || fail "OpenGL or the audio device was not used"

play bare SDL_AUDIO_DRIVER=none SDL_OPENGL_LIBRARY=none
grep -q 'Drawing on the CPU' "$log" && grep -q 'is silent' "$log" || fail "the game did not say what it does without"

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
refuse no-font "Chinese font" FONTCONFIG_FILE="$scratch/no-fonts.conf"
refuse no-display "display" DISPLAY=
