#!/usr/bin/env bash
# Runs each test class by itself, several at a time, so that a class that leans on what another left behind fails here.
# Then checks that the tests left their temporary folder as they found it. Run after a Release build of the tests.
set -euo pipefail
cd "$(dirname "$0")/.."

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
mkdir "$scratch/tmp" "$scratch/results"

# Before a build the runner fails and grep finds nothing; the check below says so.
dotnet test tests -c Release --no-build --list-tests 2>/dev/null |
  grep -oE '^\s+Tarnix\.Tests\.[A-Za-z0-9_]+' | sed 's/^ *Tarnix\.Tests\.//' | sort -u >"$scratch/classes" || true
[ -s "$scratch/classes" ] || { echo "No test classes were found. Build the tests first." >&2; exit 1; }

run_one() {
  local name=$1 out="$scratch/results/$1"
  if TMPDIR="$scratch/tmp" dotnet test tests -c Release --no-build --filter "FullyQualifiedName~Tarnix.Tests.$name." >"$out.log" 2>&1; then
    echo "$name: $(grep -oE 'Passed: +[0-9]+' "$out.log" | grep -oE '[0-9]+') passed alone"
  else
    echo "$name: FAILED alone"
    touch "$out.failed"
  fi
}
export -f run_one
export scratch
xargs -P "${JOBS:-6}" -I{} bash -c 'run_one {}' <"$scratch/classes"

failed=$(find "$scratch/results" -name '*.failed' | wc -l)
for marker in "$scratch"/results/*.failed; do
  [ -e "$marker" ] || continue
  echo "== ${marker##*/}"
  tail -n 40 "${marker%.failed}.log"
done

# The test runner itself leaves two empty folders a run; whatever else is there, the tests left.
leftovers() { find "$scratch/tmp" -mindepth 1 -maxdepth 1 -not \( -type d -empty \) "$@"; }
left=$(leftovers | wc -l)
if [ "$left" -gt 0 ]; then
  echo "The tests left $left entries in their temporary folder:"
  leftovers -printf '  %f\n' | sed -E 's/[0-9]+/N/g; s/-[A-Za-z0-9]{6}$/-XXXXXX/' | sort | uniq -c | head -n 20
fi
echo "$(($(wc -l <"$scratch/classes") - failed)) passed, $failed failed"
[ "$failed" -eq 0 ] && [ "$left" -eq 0 ]
