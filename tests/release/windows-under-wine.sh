#!/usr/bin/env bash
# Publishes the game for Windows, reads what Explorer shows of the program, and starts it under Wine until it is in the
# town and has saved there. Needs a display.
set -euo pipefail
source "$(dirname "$0")/../../tools/common.sh"

if ! { has wine && has xdotool && /usr/bin/python3 -c "import pefile" 2>/dev/null; } && ! install_packages wine xdotool python3-pefile; then
  echo "Please install Wine, xdotool and Python's pefile." >&2
  exit 1
fi

place=$(mktemp -d)
export WINEPREFIX="$place/wine" WINEDEBUG=-all WINEDLLOVERRIDES=mshtml=d
trap 'wineserver -k 2>/dev/null || true; rm -rf "$place"' EXIT

fail() {
  echo "FAILED: $1" >&2
  cat "$place/log" "$place/errors" >&2 2>/dev/null || true
  exit 1
}

publish_for win-x64 "$place/Tarnix"
exe="$place/Tarnix/tarnix.exe"

# The subsystem in the PE header: 2 is a window program, 3 one that opens a console of its own.
header=$(od -An -tu4 -j60 -N4 "$exe" | tr -d ' ')
subsystem=$(od -An -tu2 -j$((header + 92)) -N2 "$exe" | tr -d ' ')
[ "$subsystem" = 2 ] || fail "tarnix.exe has subsystem $subsystem, not that of a window program"
echo "ok: tarnix.exe is a window program"

/usr/bin/python3 "$(dirname "$0")/windows-details.py" "$exe" "$(dotnet msbuild "$ROOT/src/desktop" -getProperty:Version)" ||
  fail "tarnix.exe does not show itself as Tarnix"
echo "ok: tarnix.exe has the game's icon, version details and manifest"

# Wine 8 cannot run .NET 10 code in memory that is never both writable and executable; that setting is for this run alone.
# Starting Wine sets up its folder first, which takes a while.
mkdir "$place/data"
windows_data="Z:${place//\//\\}\\data"
DOTNET_EnableWriteXorExecute=0 wine "$exe" --scene main --lang ja --data-dir "$windows_data" >"$place/log" 2>"$place/errors" &
game=$!
disown

started=$SECONDS
deadline=$((started + 120))
in_town() {
  grep -qsF "[GameMgr] hide loadingPnl" "$place/log" && [ -s "$place/data/savedata/CRNT_BASE_TIME.json" ] &&
    xdotool search --onlyvisible --name '^Tarnix$' >/dev/null
}
until in_town; do
  kill -0 $game 2>/dev/null || fail "the game stopped before it was in the town"
  ((SECONDS < deadline)) || fail "the game was not in the town within two minutes"
  sleep 0.5
done
echo "ok: under Wine the game opens its window, reaches the town and saves there in $((SECONDS - started))s"

grep -qF "[テスト]" "$place/errors" || fail "the Japanese line of the log did not come out in UTF-8"
! grep -q Exception "$place/errors" || fail "the game logged an exception"
echo "ok: its log is in UTF-8"
