# Shared by ./play, ./dev and ./test.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Zorvex needs the .NET 10 SDK, and 'dotnet' is not on the PATH."

# The first build fetches the fonts, icons and flags with npm.
[[ -e $root/content/node_modules/.restored ]] || command -v npm >/dev/null ||
  fail "The first build of Zorvex needs npm, for its fonts and icons, and 'npm' is not on the PATH."

# quietly VERB PROJECT [OPTION...]: runs a dotnet verb in Release, and is silent unless it fails.
quietly() {
  local output
  output=$(dotnet "$1" "$root/$2" -c Release -v quiet -clp:NoSummary -tl:off "${@:3}" 2>&1) ||
    fail "$(sed -e 's/ \[[^][]*proj\]$//' -e "s#$root/##" <<<"$output" | awk '!seen[$0]++')"
}

build() { quietly build "$@"; }

# The analyzers belong to the full test run; everything else should start quickly.
build_quickly() { build "$1" -p:RunAnalyzers=false -m:1; }

# The game as players get it: compiled ahead of time, which more than halves the wait for its first frame.
game=$root/artifacts/game/Zorvex.Desktop.dll
publish_game() {
  [[ -e $game ]] || echo "Building Zorvex. The first time takes a minute or two." >&2
  quietly publish src/Zorvex.Desktop -p:RunAnalyzers=false -p:PublishReadyToRun=true -o "${game%/*}"
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
