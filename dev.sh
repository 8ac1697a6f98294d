#!/usr/bin/env bash
# Builds the developer tools if anything changed, then runs one. See ./dev.sh --help for the verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
out=$root/artifacts/dev
stamp=$out/.built

is_stale() {
  [ ! -e "$stamp" ] ||
    [ -n "$(find "$root"/{src,tools,assets,build/*.targets,Directory.*.props} -newer "$stamp" -print -quit)" ]
}

build() {
  dotnet publish "$root/tools/Kadrel.Dev" -c Release -o "$out" -v quiet -nologo -clp:NoSummary "$@" >&2 </dev/null
}

if is_stale; then
  # Compiled ahead of time as ./play.sh compiles the game, so that the bench times the code that players run.
  build -p:PublishReadyToRun=true || build
  touch "$stamp"
fi

KADREL_ROOT=$root exec dotnet "$out/Kadrel.Dev.dll" "$@"
