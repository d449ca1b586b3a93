#!/usr/bin/env bash
# Plays the real game with the real mouse, from the title through one won battle, and checks what it saved. Needs a display.
set -euo pipefail
source "$(dirname "$0")/../../tools/common.sh"

data=$(mktemp -d)

# With a window manager, as on a desktop: it stands between the pointer and the game.
openbox --startup "touch $data/managed" >/dev/null 2>&1 &
manager=$!
for _ in {1..100}; do [ -e "$data/managed" ] || sleep 0.1; done

"$ROOT/play" --data-dir "$data" >"$data/log" 2>"$data/errors" &
game=$!
trap 'kill $game $manager 2>/dev/null || true; rm -rf "$data"' EXIT

source "$(dirname "$0")/steps.sh"

# click X Y, in canvas units; the window has two pixels to the unit.
click() {
  xdotool mousemove --window "$window" $(($1 * 2)) $(($2 * 2)) click 1
  sleep 0.4
}

await "the window opens" find_window
click 120 200
await "the title leads to the town" logged "[GameMgr] hide loadingPnl"
click 120 282 # Embark
click 120 392 # Fast
await "the battle screen takes a click" logged "saveData:FAST_MODE"
await "four battles are fought and saved" logged "saveData:CRNT_MONEY"
[ "$(grep -c saveData:FAST_MODE "$data/log")" = 1 ] || fail "one click counted twice"
click 198 392 # Flee
await "flight ends the run" logged "resultType:Flee"

"$ROOT/play" --data-dir "$data" 2>"$data/second" && fail "a second copy started on the same data folder"
grep -q "already using" "$data/second" || fail "a second copy did not say why it refused"

rm "$data/savedata/PLAYER_LIST.json"
kill -TERM $game
wait $game || fail "SIGTERM ended the game with status $?"
[ -s "$data/savedata/PLAYER_LIST.json" ] || fail "quitting did not save the roster"
grep -q '"CRNT_MONEY":[1-9]' "$data/savedata/CRNT_MONEY.json" || fail "no money was won"
! grep -q Exception "$data/errors" || fail "the game logged an exception"
echo "ok: an orderly quit keeps what was won"
