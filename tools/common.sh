# Shared by ./play, ./test and the tools. Source it; it sets ROOT and GAME.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
GAME="$ROOT/artifacts/game/tarnix"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

has() { command -v "$1" >/dev/null 2>&1; }

# A built program finds .NET by this variable when it is not installed in the usual place.
if has dotnet; then export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}; fi

# Installs Debian or Ubuntu packages; fails on any other system.
install_packages() {
  has apt-get || return 1
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing: $*"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >/dev/null
} >&2

# publish PROJECT NAME: builds into artifacts/NAME in Release, compiled ahead of time so that it starts quickly.
publish() { dotnet publish "$ROOT/$1" -c Release -p:PublishReadyToRun=true -o "$ROOT/artifacts/$2" -v quiet; }

# publish_for PLATFORM FOLDER: builds the game for players on linux-x64, win-x64, osx-arm64 or osx-x64 into a new FOLDER,
# which has its own .NET and the assets, and runs wherever it is copied.
publish_for() { rm -rf "$2" && dotnet publish "$ROOT/src/desktop" -c Release -r "$1" -o "$2" -v quiet; }

# Builds the game, unless it is up to date.
build_game() {
  local stamp="$ROOT/artifacts/game/built"
  if [ -e "$stamp" ] && [ -z "$(find "$ROOT/src" "$ROOT"/Directory.*.props -newer "$stamp" -print -quit)" ]; then return; fi
  has dotnet || { echo "Tarnix needs the .NET 10 SDK, and 'dotnet' was not found."; return 1; }
  echo "Building Tarnix..."
  publish src/desktop game && touch "$stamp"
} >&2
