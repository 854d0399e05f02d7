# The part of .ci/run that plays the real executable on a display of its own. Screenshots stay in artifacts/ci.

game=$PWD/artifacts/bin/App/release/Quillon
shots=$PWD/artifacts/ci
data=$scratch/data/Quillon
heard=$scratch/heard.raw

# Where the first run's Play button is in a 540 x 960 window.
play_button=(270 658)
# The button of the tutorial's last step, and the two ends of each word of level 1.
got_it_button=(270 522)
declare -A word_ends=([WORD]="86 379 362 379" [WIN]="178 471 362 655" [PLAY]="362 747 86 747" [FIND]="178 563 454 563")

check_window() {
  export XDG_DATA_HOME=$scratch/data
  unset WAYLAND_DISPLAY
  mkdir -p "$shots"
  check "no display gives one line and a failure" refuses "no display" env -u DISPLAY XDG_RUNTIME_DIR="$scratch"

  start_display
  check "no OpenGL gives one line and a failure" refuses OpenGL env SDL_OPENGL_LIBRARY=missing
  if check "the window opens upright, inside the screen" opens SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$heard"; then
    xdotool windowsize --sync "$window" 540 960
    check "the screenshot is not blank" within 20 shows_a_picture
    check "a click on Play is answered" within 20 answers_a_click
    check "the tutorial and level 1 are played with the mouse" plays_first_level
    check "there is sound" within 10 has_played_sound
    check "a second copy is turned away" refuses "already running" env
    check "a minimised game rests" rests_when_minimised
  fi
  check "closing the window ends the game cleanly" ends_after xdotool key alt+F4
  check "the game runs without a sound device" opens SDL_AUDIO_DRIVER=missing
  check "SIGTERM ends the game cleanly" ends_after kill -TERM "$game_pid"
  check "Ctrl+C ends a minimised game cleanly" ends_minimised_on_interrupt
  check "no exception was logged" logged_no_exception
  kill "$manager_pid" "$display_pid"
  wait
}

# within SECONDS COMMAND... repeats the command until it succeeds.
within() {
  local deadline=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1600x1200x24 -noreset 3>"$scratch/display" 2>/dev/null &
  display_pid=$!
  within 20 test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  # Minimising and closing are a window manager's work.
  openbox --startup "touch $scratch/managed" &>/dev/null &
  manager_pid=$!
  within 20 test -e "$scratch/managed"
}

# refuses WORDS COMMAND... expects the game, started through the command, to fail with one line that has the words.
refuses() {
  local words=$1 said
  shift
  ! said=$(timeout 30 "$@" "$game" 2>&1) && [[ $said == *"$words"* && $said != *$'\n'* ]] && return
  echo "$said"
  return 1
}

# opens VARIABLE=VALUE... starts the game far from its resources. A background job would otherwise ignore Ctrl+C.
opens() {
  env --default-signal=INT --chdir=/ "$@" "$game" &>"$scratch/terminal" &
  game_pid=$!
  within 30 find_window || return
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  ((WIDTH < HEIGHT && HEIGHT < 1200))
}

find_window() {
  window=$(xdotool search --all --onlyvisible --pid "$game_pid" --name '^Quillon$')
}

screenshot() {
  import -window "$window" "$shots/$1.png"
}

shows_a_picture() {
  screenshot first && (($(identify -format %k "$shots/first.png") > 1000))
}

answers_a_click() {
  xdotool mousemove --window "$window" "${play_button[@]}" click 1
  sleep 1
  screenshot clicked && grep -qs click_agree "$data/analytics.jsonl"
}

plays_first_level() {
  within 20 swipes WORD has_reported tutorial_step1 &&
    within 20 swipes WIN has_reported tutorial_step2 &&
    within 20 swipes PLAY has_reported tutorial_step3 &&
    within 20 ends_tutorial &&
    within 20 swipes FIND grep -qsE '"LevelId": ?2\b' "$data/user_data" &&
    screenshot won
}

has_reported() {
  grep -qs "$1" "$data/analytics.jsonl"
}

# swipes WORD COMMAND... drags across the word, and asks the command whether that had its effect.
swipes() {
  local x1 y1 x2 y2
  read -r x1 y1 x2 y2 <<<"${word_ends[$1]}"
  shift
  sleep 1.5
  xdotool mousemove --window "$window" "$x1" "$y1" mousedown 1 sleep 0.1 \
    mousemove --window "$window" "$x2" "$y2" sleep 0.1 mouseup 1 sleep 0.5
  "$@"
}

ends_tutorial() {
  xdotool sleep 1 mousemove --window "$window" "${got_it_button[@]}" click 1 sleep 0.5
  has_reported tutorial_step4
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
  within 10 is_resting
  local status=$?
  xdotool windowactivate --sync "$window" 2>/dev/null
  return $status
}

has_ended() {
  ! kill -0 "$game_pid" 2>/dev/null
}

# ends_after COMMAND... expects the command to end the game with exit code 0.
ends_after() {
  "$@"
  within 15 has_ended || kill -KILL "$game_pid"
  wait "$game_pid" && return
  cat "$scratch/terminal"
  return 1
}

ends_minimised_on_interrupt() {
  opens SDL_AUDIO_DRIVER=dummy && xdotool windowminimize --sync "$window"
  ends_after kill -INT "$game_pid"
}

logged_no_exception() {
  ! grep -h -A 8 -F '[Exception]' "$data"/platform*.log
}
