# Shared by ./play, ./dev and ./test.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Zorvex needs the .NET 10 SDK, and 'dotnet' is not on the PATH."

# build PROJECT [OPTION...]: builds in Release, and is silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary -tl:off "${@:2}" 2>&1) ||
    fail "$(sed -e 's/ \[[^][]*proj\]$//' -e "s#$root/##" <<<"$output" | awk '!seen[$0]++')"
}

# The analyzers belong to the full test run; everything else should start quickly.
build_quickly() { build "$1" -p:RunAnalyzers=false; }

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
