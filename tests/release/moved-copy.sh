#!/usr/bin/env bash
# Publishes the game for players on Linux, moves the folder away from the repository and the SDK, and lets it play itself.
set -euo pipefail
source "$(dirname "$0")/../../tools/common.sh"

place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT

fail() {
  echo "FAILED: $1" >&2
  cat "$place/output" >&2 2>/dev/null || true
  exit 1
}

publish_for linux-x64 "$place/published/Tarnix"
mkdir "$place/elsewhere" "$place/data"
mv "$place/published/Tarnix" "$place/elsewhere/"
rmdir "$place/published"
grep -q '"includedFrameworks"' "$place/elsewhere/Tarnix/tarnix.runtimeconfig.json" || fail "the build does not bring its own .NET"

cd "$place"
env -u DOTNET_ROOT PATH=/usr/bin:/bin elsewhere/Tarnix/tarnix --play-test --headless --data-dir "$place/data" --passes 2 \
  >"$place/output" 2>&1 || fail "the moved copy stopped with status $?"
grep -q "^Reached layer" "$place/output" || fail "the moved copy did not play"
echo "ok: a moved copy of the Linux build plays: $(cat "$place/output")"
