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

# A second copy, started as from a launcher with no terminal, says why it refuses in a box of its own as well. The box
# has the game's title, and is told from the game's window by its type.
setsid "$GAME" --data-dir "$data" --lang en </dev/null >/dev/null 2>"$data/second" &
second=$!
find_box() {
  local id
  for id in $(xwininfo -root -tree | awk '/"Tarnix"/ {print $1}'); do
    xprop -id "$id" _NET_WM_WINDOW_TYPE | grep -q _NET_WM_WINDOW_TYPE_DIALOG && box=$id && return 0
  done
  return 1
}
deadline=$((SECONDS + 30))
until find_box; do
  kill -0 $second 2>/dev/null || fail "a second copy showed no refusal: $(cat "$data/second")"
  ((SECONDS < deadline)) || fail "a second copy showed no refusal within 30 s"
  sleep 0.2
done
grep -q "already using" "$data/second" || fail "a second copy did not say why it refused"
xdotool windowactivate --sync "$box" key Return
wait $second && fail "a second copy started on the same data folder"
echo "ok: a second copy shows why it refuses"

# With no display, the game refuses before it claims its data folder, here the one by default.
! env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_DATA_HOME HOME="$data/home" "$GAME" --lang en 2>"$data/no-display" || fail "the game started without a display"
grep -q "needs a display" "$data/no-display" || fail "with no display the game did not say why it refused"
[ ! -e "$data/home" ] || fail "a start with no display left $(find "$data/home" -type f)"
echo "ok: a start with no display leaves no data folder"

# A refusal is in the system's language, unless --lang names another.
refused_in() {
  ! env -u DISPLAY -u WAYLAND_DISPLAY -u LANGUAGE -u LC_ALL -u LC_MESSAGES LANG=ja_JP.UTF-8 "$GAME" --data-dir "$data/home" "${@:2}" 2>"$data/no-display" || fail "the game started without a display"
  grep -q "$1" "$data/no-display" || fail "with no display and ${*:2} the game said: $(cat "$data/no-display")"
}
refused_in "画面が見つかりませんでした"
refused_in "화면을 찾을 수 없습니다" --lang ko
echo "ok: a refusal is in the player's language"

rm "$data/savedata/PLAYER_LIST.json"
kill -TERM $game
wait $game || fail "SIGTERM ended the game with status $?"
[ -s "$data/savedata/PLAYER_LIST.json" ] || fail "quitting did not save the roster"
grep -q '"CRNT_MONEY":[1-9]' "$data/savedata/CRNT_MONEY.json" || fail "no money was won"
! grep -q Exception "$data/errors" || fail "the game logged an exception"
echo "ok: an orderly quit keeps what was won"
