# Shared by the scripts that drive the real window. They set data, the game's folder, where its log and errors go, and game,
# its process.

fail() {
  echo "FAILED: $1" >&2
  cat "$data/log" "$data/errors" >&2
  exit 1
}

# await WHAT COMMAND...: waits up to a minute for the command to succeed.
await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) && kill -0 $game 2>/dev/null || fail "$what"
    sleep 0.2
  done
  echo "ok: $what"
}

logged() { grep -qF -- "$1" "$data/log"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Tarnix$'); }
