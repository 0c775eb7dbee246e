#!/usr/bin/env bash
# Starts the game with ./play on a virtual display, from an empty data folder, and with the mouse alone takes it from the
# splash to the first money in the save: the first quest asks the player to walk onto the pile in front of him.
set -eo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/scripts/common.sh"
require_packages "${window_packages[@]}" "${test_packages[@]}"

# ./play builds first, which on a fresh machine takes a few minutes.
readonly window_patience=600 money_patience=120

work=$(mktemp -d -t menagerie-first-money-XXXXXX)
data=$work/data
server_pid='' game_pid=''

# The last line is in the form that CI reads, after the one of ./test.
fail() {
    echo "first money: FAILED: $*" >&2
    if [[ -s $work/game.err ]]; then
        echo "The game said:" >&2
        tail -n 20 "$work/game.err" >&2
    fi
    echo "first-money: 0 passed, 1 failed"
    exit 1
}

stop() {
    local pid
    for pid in "$game_pid" "$server_pid"; do
        [[ -n $pid ]] && kill -0 "$pid" 2>/dev/null || continue
        kill -TERM "$pid" 2>/dev/null || true
        for _ in {1..50}; do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
        kill -KILL "$pid" 2>/dev/null || true
    done
    rm -rf "$work"
}
trap stop EXIT

# Waits until a command succeeds, polling, and fails once the game has ended or the time is up.
await() {
    local what=$1 patience=$2 began=$SECONDS
    shift 2
    until "$@"; do
        kill -0 "$game_pid" 2>/dev/null || fail "the game ended before $what."
        ((SECONDS - began < patience)) || fail "gave up after ${patience} s waiting for $what."
        sleep 0.5
    done
}

# A display number that nobody uses, chosen by the server itself.
Xvfb -displayfd 3 -screen 0 540x960x24 -nolisten tcp -noreset 3>"$work/display" >"$work/xvfb.log" 2>&1 &
server_pid=$!
for _ in {1..300}; do [[ -s $work/display ]] && break; sleep 0.1; done
[[ -s $work/display ]] || fail "Xvfb did not start: $(cat "$work/xvfb.log")"
export DISPLAY=:$(head -n 1 "$work/display")

"$root/play" --data-dir "$data" --size 540x960 >"$work/game.out" 2>"$work/game.err" &
game_pid=$!

window=''
find_window() { window=$(xdotool search --onlyvisible --name '^Menagerie$' 2>/dev/null | head -n 1) && [[ -n $window ]]; }
await "its window" "$window_patience" find_window

money() { grep -oP '"_money":\s*\K\d+' "$data/save.json" 2>/dev/null || echo 0; }
has_money() { (($(money) > 0)); }

# The pile lies just below the player. A drag from the middle of the window is a finger on the stick; it is held for a
# while and let go, and tried again, since the splash and the fade may still cover the zoo at first.
read -r width height < <(xdotool getwindowgeometry --shell "$window" | grep -oP '^(WIDTH|HEIGHT)=\K\d+' | paste -sd ' ')
x=$((width / 2)) y=$((height * 2 / 5)) reach=$((height / 10))
walk_down() {
    xdotool mousemove --window "$window" "$x" "$y" mousedown 1 \
        mousemove --window "$window" "$x" $((y + reach / 2)) sleep 0.1 \
        mousemove --window "$window" "$x" $((y + reach)) sleep 2 mouseup 1
    sleep 1.5
    has_money
}
await "the first money in the save" "$money_patience" walk_down

found=$(money)

# Quitting in good order ends with 0.
kill -TERM "$game_pid"
for _ in {1..300}; do kill -0 "$game_pid" 2>/dev/null || break; sleep 0.1; done
kill -0 "$game_pid" 2>/dev/null && fail "the game did not quit within 30 s of SIGTERM."
wait "$game_pid" || fail "the game quit with exit code $? on SIGTERM."
game_pid=''

echo "first money: $found in the save, after $SECONDS s"
echo "first-money: 1 passed, 0 failed"
