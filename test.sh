#!/usr/bin/env bash
# Builds Greywild 2, runs its tests, then plays the real game in a virtual display of its own: it must lead from its
# splash and menu to the island, draw, answer to keys and the mouse, save, close cleanly on SIGTERM with its settings
# written, and continue through the menu when started again. It also starts the game where it cannot run, which must
# end in one sentence and exit code 1. The last line counts the checks; any failure makes the exit code non-zero.
set -uo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_window_libraries
need_command Xvfb xvfb
need_command xdotool xdotool
need_command import imagemagick
install_missing || { echo "Could not install what the tests need."; exit 1; }

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
work=$(mktemp -d)
game=(dotnet artifacts/bin/Greywild.Desktop/release/Greywild2.dll)
passed=0 failed=0 skipped=0
xvfb=""

cleanup() {
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

pass() { passed=$((passed + 1)); echo "ok    $1"; }
fail() { failed=$((failed + 1)); echo "FAIL  $1"; }
skip() { skipped=$((skipped + 1)); echo "skip  $1"; }

# check DESCRIPTION COMMAND...: passes if the command succeeds.
check() {
  local what=$1
  shift
  if "$@"; then pass "$what"; else fail "$what"; fi
}

# A display number that no X server uses.
free_display() {
  local number
  for number in $(seq 90 199); do
    if [ ! -e "/tmp/.X11-unix/X$number" ] && [ ! -e "/tmp/.X$number-lock" ]; then
      echo "$number"
      return
    fi
  done
  return 1
}

# wait_for SECONDS COMMAND...: retries the command every tenth of a second.
wait_for() {
  local tries=$(($1 * 10))
  shift
  until "$@" >/dev/null 2>&1; do
    tries=$((tries - 1))
    [ "$tries" -le 0 ] && return 1
    sleep 0.1
  done
}

# Starts the game where it cannot show a window: it must say why in one sentence and exit with 1.
refuses_with_a_sentence() {
  local errors="$work/refusal.txt" code=0
  "$@" "${game[@]}" --data-folder "$work/refused" >/dev/null 2>"$errors" </dev/null || code=$?
  echo "      said: $(cat "$errors")"
  [ "$code" -eq 1 ] && [ "$(wc -l <"$errors")" -eq 1 ] && grep -q '^Greywild 2 .*\.$' "$errors"
}

logged() { grep -q "$1" "$data/log.txt"; }

# logged_more N PATTERN: the log has more than N lines that match.
logged_more() { [ "$(grep -c "$2" "$data/log.txt")" -gt "$1" ]; }

# Runs a command without the sound library's complaints about a machine with no sound card.
quietly() { "$@" 2> >(grep -v '^ALSA lib' >&2); }

echo "== Build"
dotnet build Greywild.slnx -c Release -warnaserror -nologo -v quiet -clp:NoSummary \
  || { echo "The build failed."; exit 1; }

echo "== Tests"
dotnet test Greywild.slnx -c Release --no-build --nologo 2>&1 | tee "$work/tests.txt" | grep -v '^\s*$'
summary=$(grep -E '^(Passed|Failed)! ' "$work/tests.txt" | tail -1)
if [ -z "$summary" ]; then
  fail "the test runner gave no summary"
else
  passed=$((passed + $(sed -E 's/.*Passed: *([0-9]+).*/\1/' <<<"$summary")))
  failed=$((failed + $(sed -E 's/.*Failed: *([0-9]+).*/\1/' <<<"$summary")))
  skipped=$((skipped + $(sed -E 's/.*Skipped: *([0-9]+).*/\1/' <<<"$summary")))
fi

echo "== The game in a window"
display=$(free_display) || { echo "No display number is free."; exit 1; }
Xvfb ":$display" -screen 0 2560x1440x24 -nolisten tcp >"$work/xvfb.txt" 2>&1 &
xvfb=$!
export DISPLAY=":$display" LIBGL_ALWAYS_SOFTWARE=1
wait_for 10 test -e "/tmp/.X11-unix/X$display" || { echo "Xvfb did not start: $(cat "$work/xvfb.txt")"; exit 1; }

data="$work/home/Greywild2"
XDG_DATA_HOME="$work/home" "${game[@]}" --log-input >"$work/game-out.txt" 2>&1 </dev/null &
game_pid=$!
if wait_for 30 xdotool search --name '^Greywild 2$'; then
  window=$(xdotool search --name '^Greywild 2$' | head -1)
  pass "the window opens"

  # The game opens on its splash and main menu: click through to a new game as a player does, and skip the flight.
  # The menu is laid out at 1280×720 and scaled to the window.
  click_at() {
    local size width height
    size=$(xdotool getwindowgeometry --shell "$window")
    width=$(sed -n 's/^WIDTH=//p' <<<"$size")
    height=$(sed -n 's/^HEIGHT=//p' <<<"$size")
    xdotool mousemove --window "$window" $(($1 * width / 1280)) $(($2 * height / 720)) sleep 0.3 \
      mousedown 1 sleep 0.2 mouseup 1 sleep 0.3
  }
  check "the splash leads to the main menu" wait_for 30 logged 'scene "1_MainScene" stands'
  # The window found first may be the one that the start opened to try the graphics, since closed.
  window=$(xdotool search --name '^Greywild 2$' | tail -1)
  xdotool windowfocus "$window" 2>/dev/null
  sleep 2
  click_at 210 249
  click_at 506 465
  check "the menu's new game reaches the island" wait_for 90 logged 'scene "Greywild2" stands'
  sleep 3
  xdotool key --window "$window" Return
  sleep 2
  # The first scene may take a few seconds to raise its island: look until the picture shows something.
  drawn() {
    import -window "$window" "$work/picture.png" && colours=$(convert "$work/picture.png" -format '%k' info:) \
      && [ "$colours" -gt 1 ]
  }
  colours=0
  wait_for 40 drawn
  if [ "$colours" -gt 1 ]; then
    pass "the picture is drawn ($colours colours)"
  elif logged 'There is no scene'; then
    skip "the picture is one colour, and the game has no scene yet to draw"
  else
    fail "the picture is drawn (it is one colour)"
  fi

  # While the game holds the pointer for looking, only a relative move of the mouse reaches it, as a hand's would.
  pointer_lines=$(grep -c 'input: pointer' "$data/log.txt")
  xdotool windowfocus "$window" mousemove --window "$window" 400 300 sleep 0.3 mousemove_relative 60 10 sleep 0.3 key e sleep 0.3 \
    mousedown 1 sleep 0.2 mouseup 1
  check "the pointer reaches the game" wait_for 10 logged_more "$pointer_lines" 'input: pointer'
  check "a key reaches the game" wait_for 10 logged 'input: E pressed'
  check "a click reaches the game" wait_for 10 logged 'input: MouseLeft released'
  xdotool key --window "$window" F5
  check "the quick save keeps the game" wait_for 10 grep -q '"savedagame": *1' "$data/settings.json"

  if kill -0 "$game_pid" 2>/dev/null; then
    kill -TERM "$game_pid"
    code=0
    wait "$game_pid" || code=$?
    check "SIGTERM closes the game with exit code 0 (it gave $code)" test "$code" -eq 0
  else
    fail "the game is still running when SIGTERM comes: $(cat "$work/game-out.txt")"
  fi
  check "the settings are written as the game closes" test -s "$data/settings.json"

  # Started again, the menu's Continue takes the saved game back to the island.
  XDG_DATA_HOME="$work/home" "${game[@]}" --log-input >"$work/game-out.txt" 2>&1 </dev/null &
  game_pid=$!
  if wait_for 30 xdotool search --name '^Greywild 2$' && wait_for 30 logged 'scene "1_MainScene" stands'; then
    window=$(xdotool search --name '^Greywild 2$' | tail -1)
    xdotool windowfocus "$window" 2>/dev/null
    sleep 2
    # With a saved game the daily reward may greet the player first; Esc puts it away, and does nothing otherwise.
    xdotool key --window "$window" Escape
    sleep 1
    click_at 210 195
    check "Continue reaches the island again" wait_for 90 logged 'scene "Greywild2" stands'
    check "as a continued game" wait_for 10 grep -q '"isgameloadedfrommenu": *1' "$data/settings.json"
  else
    fail "the game starts again on its menu: $(cat "$work/game-out.txt")"
  fi
  kill -TERM "$game_pid" 2>/dev/null
  wait "$game_pid"
else
  fail "the window opens: $(cat "$work/game-out.txt")"
  kill "$game_pid" 2>/dev/null
fi

echo "== Where the game cannot run"
check "with no display" refuses_with_a_sentence env -u DISPLAY -u WAYLAND_DISPLAY
check "with a display that is not there" refuses_with_a_sentence env DISPLAY=":$(free_display)"
check "with no OpenGL 3.3" refuses_with_a_sentence env MESA_GL_VERSION_OVERRIDE=2.1

echo "== The playtest commands"
playtest=(quietly dotnet artifacts/bin/Greywild.Playtest/release/Greywild.Playtest.dll)
# The tour in parts side by side, each with a display of its own: most of a stop is loading the scene, which keeps
# one processor busy while the others wait.
tour_parts=3
tour_runs=()
tour_servers=()
for part in $(seq 1 "$tour_parts"); do
  number=$(free_display) || { fail "a display for part $part of the tour"; continue; }
  Xvfb ":$number" -screen 0 1920x1080x24 -nolisten tcp >"$work/xvfb-tour-$part.txt" 2>&1 &
  tour_servers+=($!)
  wait_for 10 test -e "/tmp/.X11-unix/X$number" || { fail "the display for part $part of the tour starts"; continue; }
  DISPLAY=":$number" quietly "${playtest[@]}" tour "$work/tour" --part "$part/$tour_parts" \
    >"$work/tour-$part.txt" 2>&1 &
  tour_runs+=($!)
done
# Beside the tour, on the window's own display: scene after scene, twenty times, with memory and the card kept flat.
quietly "${playtest[@]}" reloads 21 >"$work/reloads.txt" 2>&1 &
reloads_run=$!
tour_failed=0
for run in "${tour_runs[@]}"; do wait "$run" || tour_failed=1; done
for server in "${tour_servers[@]}"; do kill "$server" 2>/dev/null; done
cat "$work"/tour-*.txt
check "tour" test "$tour_failed" -eq 0
pictures=$(find "$work/tour" -name '*.png' 2>/dev/null | wc -l)
if [ "$pictures" -eq 0 ]; then
  skip "every tour picture is drawn: there are no tour stops yet"
else
  blank=$(for picture in "$work"/tour/*.png; do
    [ "$(convert "$picture" -format '%k' info:)" -gt 1 ] || echo "$picture"
  done)
  check "every tour picture is drawn${blank:+ (one colour: $blank)}" test -z "$blank"
fi
check "soak" "${playtest[@]}" soak 1 7
reloads_code=0
wait "$reloads_run" || reloads_code=$?
cat "$work/reloads.txt"
check "scene after scene, twenty times, leaves memory, meshes and textures flat" test "$reloads_code" -eq 0

echo
echo "test.sh: $passed passed, $failed failed, $skipped skipped"
[ "$failed" -eq 0 ]
