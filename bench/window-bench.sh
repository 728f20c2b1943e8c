#!/usr/bin/env bash
# The window benchmark: runs the game and a bare Raylib-cs loop drawing the same primitives (the game's frame as its
# --dev-record-frame wrote it, replayed with raylib's own calls) side by side, on one
# private Xvfb display with a window manager, and prints each figure of the game as a ratio to the bare loop's:
# frame time (unthrottled) on the map and with a factory window open, at 26 and 400 resources; CPU at 60 frames a
# second focused, unfocused and minimized; start to first frame (fresh and grown save); peak memory; bytes
# allocated per steady frame.
#
#   bash bench/window-bench.sh [--game DIR] [--seconds N]
#
# --game DIR measures another build of the game (a folder with the Smokestack executable and data/), e.g. a
# published one (dist/linux-x64/Smokestack) or an older commit's; it must know --dev-record-frame.
# Needs what scripts/install-window-deps.sh installs. Takes about six minutes.
set -euo pipefail
cd "$(dirname "$0")/.."

game_dir="" seconds=4
while [ $# -gt 0 ]; do
  case "$1" in
    --game) game_dir=$(cd "$2" && pwd); shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    *) echo "usage: bash bench/window-bench.sh [--game DIR] [--seconds N]" >&2; exit 2 ;;
  esac
done

bash scripts/install-window-deps.sh >/dev/null
dotnet build -c Release --nologo -v q bench/BareLoop >/dev/null
bare_dir=bench/BareLoop/bin/Release/net10.0
if [ -z "$game_dir" ]; then
  dotnet build -c Release --nologo -v q src/Game.Desktop >/dev/null
  game_dir=src/Game.Desktop/bin/Release/net10.0
fi

work=$(mktemp -d)
pids=()
cleanup() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  rm -rf "$work"
}
trap cleanup EXIT

exec 3< <(Xvfb -displayfd 1 -screen 0 1600x1400x24 -nolisten tcp 2>/dev/null & echo "pid $!")
read -r _ xvfb_pid <&3 && pids+=("$xvfb_pid")
read -r display_number <&3
export DISPLAY=":$display_number"
openbox >/dev/null 2>&1 & pids+=("$!")
sleep 1

size=540x1260
font="$game_dir/data/fonts/Text.ttf"
game=("$game_dir/Smokestack" --size "$size")
bare=(dotnet "$bare_dir/BareLoop.dll" --size "$size" --font "$font")
# SIGTERM, then SIGKILL when the process has not ended after ten seconds.
stop() {
  kill -TERM "$1" 2>/dev/null || return 0
  for _ in $(seq 100); do kill -0 "$1" 2>/dev/null || { wait "$1" 2>/dev/null || true; return 0; }; sleep 0.1; done
  kill -KILL "$1" 2>/dev/null || true; wait "$1" 2>/dev/null || true
}
step() { echo "$(date +%T) $*" >&2; }
figure() { sed -nE "s/$1/\\1/p" | tail -1; }

# A copy of the game with 400 craft resources in a chain (names and icons of the shipped ones, in turn).
cp -r "$game_dir" "$work/game" && game_dir="$work/game"
game400="$work/game400"
cp -r "$game_dir" "$game400"
records="$game400/data/Data/CraftResources"
shipped=("$records"/*.json)
for ((id = ${#shipped[@]}; id < 400; id++)); do
  template=${shipped[$((id % ${#shipped[@]}))]}
  name=$(sed -nE 's/.*"Name": *"([^"]*)".*/\1/p' "$template")
  icon=$(sed -nE 's/.*"Icon": *"([^"]*)".*/\1/p' "$template")
  printf '{ "Id": %d, "Name": "%s", "Icon": "%s", "CountProduction": 2, "ResearchPoints": %d, "UpgradePrice": %d, "SellPrice": %d, "Recipe": [ { "Id": %d, "Count": 1 } ] }\n' \
    "$id" "$name" "$icon" $((1000 * id)) $((100 * id)) $((10 * id)) $((id - 1)) > "$records/CraftResource_$id.json"
done

step "growing the saves"
# Grown saves: everything researched and built, an hour played.
grow() { "$1/Smokestack" --size "$size" --data-dir "$2" --dev-build-all --dev-fast-forward 60 --screenshot "$work/grow.png" --frames 2 >/dev/null 2>&1; }
grow "$game_dir" "$work/grown26"
grow "$game400" "$work/grown400"

# Runs the game for warm-up plus $seconds, stops it with SIGTERM (the way a closed window quits) and keeps its output.
run_game() {
  local out=$1; shift
  "$@" > "$out" 2>&1 & local pid=$!
  sleep $((3 + seconds + 1)); stop "$pid"
}

step "frame times"
# Each figure is the better of two rounds, the game and the bare loop taking turns, so that a burst of load on a
# shared machine does not land on one side only.
min_of() { awk -v a="$1" -v b="$2" 'BEGIN { if (a == "") print b; else if (b == "" || a + 0 < b + 0) print a; else print b }'; }
declare -A game_ms bare_ms game_peak bare_peak
bytes_per_frame=""
for round in 1 2; do
  for resources in 26 400; do
    dir=$game_dir; [ "$resources" = 400 ] && dir=$game400
    for screen in map window; do
      open=(); [ "$screen" = window ] && open=(--open factory:1)
      key="$screen $resources"
      frame="$work/frame-$screen-$resources.txt"
      rm -rf "$work/run-data"; cp -r "$work/grown$resources" "$work/run-data"
      run_game "$work/game.txt" "$dir/Smokestack" --size "$size" --verbose --fps 0 --data-dir "$work/run-data" --dev-record-frame "$frame" "${open[@]}"
      game_ms[$key]=$(min_of "${game_ms[$key]:-}" "$(figure '.* steady frames, ([0-9.]+) ms each.*' < "$work/game.txt")")
      game_peak[$key]=$(min_of "${game_peak[$key]:-}" "$(figure 'peak memory ([0-9.]+) MB' < "$work/game.txt")")
      [ "$key" = "map 26" ] && bytes_per_frame=$(min_of "$bytes_per_frame" "$(figure '.* ([0-9.]+) bytes allocated per frame' < "$work/game.txt")")
      "${bare[@]}" --fps 0 --seconds $((3 + seconds)) --replay "$frame" > "$work/bare.txt" 2>&1
      bare_ms[$key]=$(min_of "${bare_ms[$key]:-}" "$(figure '.* steady frames, ([0-9.]+) ms each' < "$work/bare.txt")")
      bare_peak[$key]=$(min_of "${bare_peak[$key]:-}" "$(figure 'peak memory ([0-9.]+) MB' < "$work/bare.txt")")
    done
  done
done

step "CPU"
# CPU seconds a second over $seconds, from /proc (user + system): of every thread of the process, and of its main
# thread alone (the software renderer's threads spin while they wait for work, more the idler the machine is, so the
# whole process's figure says more about the machine than about the game).
cpu_ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }
main_ticks() { awk '{print $14 + $15}' "/proc/$1/task/$1/stat"; }
per_second() { awk -v t="$1" -v s="$seconds" -v hz="$(getconf CLK_TCK)" 'BEGIN { printf "%.3f", t / hz / s }'; }
# prints the cores the whole process used, then those of its main thread
cores() {
  local before after main_before main_after
  before=$(cpu_ticks "$1"); main_before=$(main_ticks "$1"); sleep "$seconds"; after=$(cpu_ticks "$1"); main_after=$(main_ticks "$1")
  echo "$(per_second $((after - before))) $(per_second $((main_after - main_before)))"
}
window_of() { xdotool search --sync --pid "$1" | head -1; }

"${bare[@]}" --idle --size 200x200 > /dev/null 2>&1 & idle_pid=$!; pids+=("$idle_pid")
idle_window=$(xdotool search --sync --name "Bare idle" | head -1)

# The cores a started window uses focused, behind the idle window and minimized, into the named array; then stops it.
cpu_by_focus() {
  local -n into=$1
  local pid=$2 window
  sleep 3; window=$(window_of "$pid"); xdotool windowactivate --sync "$window"; sleep 1
  into[focused]=$(cores "$pid")
  xdotool windowactivate --sync "$idle_window"; sleep 1
  into[unfocused]=$(cores "$pid")
  xdotool windowminimize --sync "$window"; sleep 1
  into[minimized]=$(cores "$pid")
  # restore before closing: a build that waits inside raylib while minimized would not see the signal
  xdotool windowactivate "$window" || true; sleep 1
  stop "$pid"
}

declare -A game_cpu bare_cpu
"$game_dir/Smokestack" --size "$size" --data-dir "$work/grown26" > /dev/null 2>&1 & pid=$!; pids+=("$pid")
cpu_by_focus game_cpu "$pid"
"${bare[@]}" --fps 60 --replay "$work/frame-map-26.txt" > /dev/null 2>&1 & pid=$!; pids+=("$pid")
cpu_by_focus bare_cpu "$pid"

step "start times"
# Start to first frame: the median of three starts each.
median() { sort -n | sed -n 2p; }
# The game's first frame is the start screen's colour, put up as the window opens; the start scene's own first frame
# (its fonts, data and save loaded) follows, and is shown as a row of its own.
declare -A game_start game_scene_start bare_start
for save in fresh grown; do
  : > "$work/starts.txt"; : > "$work/scene-starts.txt"
  for i in 1 2 3; do
    data="$work/start-$save-$i"; [ "$save" = grown ] && { rm -rf "$data"; cp -r "$work/grown26" "$data"; }
    "${game[@]}" --verbose --data-dir "$data" --screenshot "$work/start.png" --frames 2 > "$work/start.txt" 2>/dev/null
    figure 'first frame presented ([0-9]+) ms.*' < "$work/start.txt" >> "$work/starts.txt"
    figure 'first scene frame presented ([0-9]+) ms.*' < "$work/start.txt" >> "$work/scene-starts.txt"
  done
  game_start[$save]=$(median < "$work/starts.txt")
  game_scene_start[$save]=$(median < "$work/scene-starts.txt")
done
for i in 1 2 3; do "${bare[@]}" --frames 2 | figure 'first frame presented ([0-9]+) ms.*'; done > "$work/starts.txt"
bare_start=$(median < "$work/starts.txt")

ratio() { awk -v a="$1" -v b="$2" 'BEGIN { if (a == "" || b + 0 == 0) print "-"; else printf "%.2f", a / b }'; }
row() { printf '| %-34s | %10s | %10s | %6s |\n' "$1" "$2" "$3" "$(ratio "$2" "$3")"; }
printf '| %-34s | %10s | %10s | %6s |\n' "figure" "game" "bare loop" "ratio"
printf '|%s|%s|%s|%s|\n' "------------------------------------" "------------" "------------" "--------"
for key in "map 26" "window 26" "map 400" "window 400"; do row "frame ms, ${key/ / at } resources" "${game_ms[$key]}" "${bare_ms[$key]}"; done
for state in focused unfocused minimized; do
  row "CPU cores, 60 fps, $state" "${game_cpu[$state]% *}" "${bare_cpu[focused]% *}"
  row "main thread CPU, 60 fps, $state" "${game_cpu[$state]#* }" "${bare_cpu[focused]#* }"
done
row "CPU cores, bare loop minimized" "${bare_cpu[minimized]% *}" "${bare_cpu[focused]% *}"
row "start to first frame ms, fresh save" "${game_start[fresh]}" "$bare_start"
row "start to first frame ms, grown save" "${game_start[grown]}" "$bare_start"
row "start to scene's frame ms, fresh" "${game_scene_start[fresh]:-}" "$bare_start"
row "start to scene's frame ms, grown" "${game_scene_start[grown]:-}" "$bare_start"
row "peak memory MB, map at 26" "${game_peak[map 26]}" "${bare_peak[map 26]}"
row "peak memory MB, map at 400" "${game_peak[map 400]}" "${bare_peak[map 400]}"
printf '| %-34s | %10s | %10s | %6s |\n' "bytes per steady frame (map, 26)" "$bytes_per_frame" "-" "-"
