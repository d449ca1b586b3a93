#!/usr/bin/env bash
# Starts the real game in the town on a system that knows no fonts at all, and checks that the header's counters show
# their numbers: the letters come from the game's own fonts. Needs a display.
set -euo pipefail
source "$(dirname "$0")/../../tools/common.sh"

data=$(mktemp -d)
printf '<?xml version="1.0"?>\n<fontconfig></fontconfig>\n' >"$data/fonts.conf"

FONTCONFIG_FILE="$data/fonts.conf" "$ROOT/play" --data-dir "$data" --lang en --scene main >"$data/log" 2>"$data/errors" &
game=$!
trap 'kill $game 2>/dev/null || true; rm -rf "$data"' EXIT

source "$(dirname "$0")/steps.sh"

# light X Y W H: how many light pixels the window has in that rectangle of canvas units, at two pixels to the unit.
light() {
  import -window "$window" "$data/screen.png"
  convert "$data/screen.png" -crop "$(($3 * 2))x$(($4 * 2))+$(($1 * 2))+$(($2 * 2))" -colorspace Gray -threshold 70% \
    -format '%[fx:round(mean*w*h)]' info:
}

await "the window opens" find_window
await "the town is shown" logged "[GameMgr] hide loadingPnl"
sleep 1
# A new game has 0 money and 750 stones; the counters' icons are left of these rectangles.
money=$(light 146 4 24 13) stones=$(light 197 4 30 13)
echo "light pixels of the money and the stones: $money, $stones"
((money >= 10 && stones >= 30)) || fail "the header's counters show no number"
! grep -q "no shipped font has" "$data/log" || fail "a letter of the town came from the system"
echo "ok: the town's header is drawn in the game's own fonts"
