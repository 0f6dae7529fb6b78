# Functions for trying the executable from outside on an X screen, as a player meets it. Sourced by the scripts beside it,
# which set executable, results, data and log first.

fail() {
  echo "FAILED: $1" >&2
  [[ ! -f $log ]] || tail -n 40 "$log" >&2
  exit 1
}

# Usage: await WHAT COMMAND... Repeats the command until it holds, for up to a minute.
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep 0.1
  done
}

# Usage: is_drawn WINDOW FILE. A picture has many colours and edges; a flat fill or a bare gradient has no edges.
is_drawn() {
  import -silent -window "$1" "$results/$2" 2>/dev/null && has_detail "$results/$2"
}

has_detail() {
  (($(identify -format '%k' "$1") >= 64)) &&
    (($(convert "$1" -alpha off -colorspace Gray -morphology Edge Diamond -threshold 8% -format '%[fx:int(mean*1000)]' info:) >= 5))
}

logged() { grep -qs "$1" "$log"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Ringshot' 2>/dev/null | head -1) && [[ -n $window ]]; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }

# Usage: launch [OPTION...]. Starts the game on the data folder, from another folder, so that nothing can lean on the
# working directory. Without job control, a shell has its background jobs ignore SIGINT.
launch() {
  rm -f "$log"
  (cd / && exec env --default-signal=INT "$executable" --data "$data" "$@") &
  game=$!
}

# Usage: start_game [OPTION...]. Launches the game and waits until its window shows more than a blank.
start_game() {
  launch "$@"
  await "the window" find_window
  await "the window to show more than a blank" is_drawn "$window" "game${1:+-${2:-}}.png"
}

start_window_manager() {
  openbox --startup "touch '$results/managed'" >/dev/null 2>&1 &
  await "the window manager" test -e "$results/managed"
}
