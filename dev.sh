#!/usr/bin/env bash
# Builds the developer tools if anything changed, then runs one. See ./dev.sh --help for the verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
out=$root/artifacts/bin/Kadrel.Dev/release
stamp=$out/.built

is_stale() {
  [ ! -e "$stamp" ] ||
    [ -n "$(find "$root"/{src,tools,assets,build/*.targets,Directory.*.props} -newer "$stamp" -print -quit)" ]
}

if is_stale; then
  dotnet build "$root/tools/Kadrel.Dev" -c Release -v quiet -nologo -clp:NoSummary >&2 </dev/null
  touch "$stamp"
fi

KADREL_ROOT=$root exec dotnet "$out/Kadrel.Dev.dll" "$@"
