# The part of .ci/run that plays the published Linux build on a display of its own. Screenshots stay in artifacts/ci.

game="$scratch/another folder/Quillon"
shots=$PWD/artifacts/ci
data=$scratch/data/Quillon
heard=$scratch/heard.raw

# Only a failure waits this many seconds: every wait ends with its evidence.
patience=180

check_window() {
  export XDG_DATA_HOME=$scratch/data
  unset WAYLAND_DISPLAY
  mkdir -p "$shots"
  cp -r artifacts/publish/Quillon-linux-x64 "${game%/*}"
  check "the first moves are known" learn_moves
  check "no display gives one line and a failure" refuses "no display" env -u DISPLAY XDG_RUNTIME_DIR="$scratch"

  start_display
  # Without a graphics card the game would not even look for OpenGL, and would draw in software.
  check "no OpenGL gives one line and a failure" refuses OpenGL env QUILLON_GRAPHICS=OpenGl SDL_OPENGL_LIBRARY=missing
  # Left to itself the game would draw in software here, and most players have a graphics card.
  if check "the window opens upright, inside the screen" \
    opens QUILLON_GRAPHICS=OpenGl SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$heard"; then
    # Without a graphics card the driver takes a new size only at a swap, and a part shown before that ended the game.
    check "the window can be made larger" eventually has_size 700 1100
    check "the window can be resized" eventually has_size 540 960
    check "the screenshot is not blank" eventually shows_a_picture
    check "Play is clicked on the privacy page" eventually makes privacy has_reported click_agree
    check "the tutorial and level 1 are played with the mouse" plays_first_level
    check "there is sound" eventually has_played_sound
    check "a second copy is turned away" refuses "already running" env
    check "a minimised game rests" rests_when_minimised
  fi
  check "closing the window ends the game cleanly" ends_after eventually closes_window
  check "the game runs without a sound device" opens SDL_AUDIO_DRIVER=missing
  check "a window drawn in software can be resized" eventually has_size 500 800
  check "its screenshot is not blank" eventually shows_a_picture
  check "SIGTERM ends the game cleanly" ends_after kill -TERM "$game_pid"
  check "Ctrl+C ends a minimised game cleanly" ends_minimised_on_interrupt
  check "a window destroyed by another program ends the game cleanly" ends_when_destroyed
  check "no exception was logged" logged_no_exception

  export QUILLON_EXECUTABLE=$game
  check "a killed game loses nothing" soak kill --count 8 --players 2
  check "damaged saves and unwritable folders can be played" soak saves --count 400
}

# eventually COMMAND... repeats the command until it succeeds.
eventually() {
  local deadline=$((SECONDS + patience))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1600x1200x24 -noreset 3>"$scratch/display" 2>/dev/null &
  eventually test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  # Minimising and closing are a window manager's work.
  openbox --startup "touch $scratch/managed" &>/dev/null &
  eventually test -e "$scratch/managed"
}

# refuses WORDS COMMAND... expects the game, started through the command, to fail with one line that has the words.
# With a display the line shows in a message box too, as a game started from a launcher has no terminal.
refuses() {
  local words=$1 said pid
  shift
  timeout "$patience" "$@" "$game" &>"$scratch/refusal" &
  pid=$!
  if [[ $* != *"-u DISPLAY"* ]]; then
    rm -f "$scratch/answered"
    eventually answers_message_box "$pid" "refused-${words// /-}"
    if [[ ! -e $scratch/answered ]]; then
      kill "$pid" 2>/dev/null
      echo "No message box said why."
      return 1
    fi
  fi
  ! wait "$pid" && said=$(<"$scratch/refusal") && [[ $said == *"$words"* && $said != *$'\n'* ]] && return
  cat "$scratch/refusal"
  return 1
}

# answers_message_box PID SHOT screenshots the message box of a game that cannot start, and presses its button.
# It is done too when the game has ended without one. The box has no class, which sets it apart from a window of
# the game, and a name that xdotool cannot read.
answers_message_box() {
  local box
  kill -0 "$1" 2>/dev/null || return 0
  box=$(xwininfo -root -tree | awk '/"Quillon": \(\)/ { print $1; exit }')
  [[ -n $box ]] || return
  import -window "$box" "$shots/$2.png"
  xdotool windowactivate --sync "$box" key Return && touch "$scratch/answered"
}

# opens VARIABLE=VALUE... starts the game far from its resources. A background job would otherwise ignore Ctrl+C.
opens() {
  env --default-signal=INT --chdir=/ "$@" "$game" &>"$scratch/terminal" &
  game_pid=$!
  eventually find_window || return
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  ((WIDTH < HEIGHT && HEIGHT < 1200))
}

find_window() {
  window=$(xdotool search --all --onlyvisible --pid "$game_pid" --name '^Quillon$')
}

has_size() {
  xdotool windowsize "$window" "$1" "$2"
  xdotool getwindowgeometry "$window" | grep -q "Geometry: $1x$2$"
}

screenshot() {
  import -window "$window" "$shots/$1.png"
}

shows_a_picture() {
  screenshot first && (($(identify -format %k "$shots/first.png") > 1000))
}

# The harness knows where the buttons and the words are.
learn_moves() {
  soak moves >"$scratch/moves"
}

plays_first_level() {
  local step
  for step in step1 step2 step3 step4; do
    eventually makes "$step" has_reported "tutorial_$step" || break
    screenshot "$step"
  done
  has_reported tutorial_step4 && eventually makes win grep -qsE '"LevelId": 2\b' "$data/user_data"
  local status=$?
  screenshot last
  return $status
}

has_reported() {
  grep -qs "$1" "$data/analytics.jsonl"
}

# makes MOVE COMMAND... clicks or swipes, and asks the command whether that had its effect.
# A move that comes too early falls on a curtain or an animation, and is simply made again.
makes() {
  local x1 y1 x2 y2
  read -r _ _ x1 y1 x2 y2 < <(grep "^move $1 " "$scratch/moves") || return
  shift
  xdotool mousemove --window "$window" "$x1" "$y1" mousedown 1 sleep 0.1 \
    mousemove --window "$window" "${x2:-$x1}" "${y2:-$y1}" sleep 0.1 mouseup 1 sleep 0.5
  "$@"
}

has_played_sound() {
  (($(tr -d '\0' <"$heard" | wc -c) > 0))
}

processor_ticks() {
  awk '{ print $14 + $15 }' "/proc/$game_pid/stat"
}

is_resting() {
  local before
  before=$(processor_ticks)
  sleep 2
  (($(processor_ticks) - before <= 4))
}

rests_when_minimised() {
  xdotool windowminimize --sync "$window"
  eventually is_resting
  local status=$?
  xdotool windowactivate --sync "$window" 2>/dev/null
  return $status
}

has_ended() {
  ! kill -0 "$game_pid" 2>/dev/null
}

closes_window() {
  xdotool key alt+F4 sleep 0.5
  has_ended
}

# ends_after COMMAND... expects the command to end the game with exit code 0.
ends_after() {
  "$@"
  eventually has_ended || kill -KILL "$game_pid"
  wait "$game_pid" && return
  cat "$scratch/terminal"
  return 1
}

ends_minimised_on_interrupt() {
  opens SDL_AUDIO_DRIVER=dummy && xdotool windowminimize --sync "$window"
  ends_after kill -INT "$game_pid"
}

# Another program may destroy the window without asking, which no window manager does; the game must not play on.
ends_when_destroyed() {
  opens SDL_AUDIO_DRIVER=dummy && ends_after xdotool windowclose "$window" &&
    grep -q -F 'Another program has destroyed the window' "$data"/platform.log
}

logged_no_exception() {
  ! grep -h -A 8 -F '[Exception]' "$data"/platform*.log
}
