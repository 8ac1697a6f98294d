#!/usr/bin/env bash
# Builds the game if anything changed, then becomes it. See ./play.sh --help for the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
out=$root/artifacts/play
stamp=$out/.built

is_stale() {
  [ ! -e "$stamp" ] ||
    [ -n "$(find "$root"/{src,assets,build/*.targets,Directory.*.props} -newer "$stamp" -print -quit)" ]
}

build() {
  dotnet publish "$root/src/Kadrel.Desktop" -c Release -o "$out" -v quiet -nologo "$@" >&2
}

if is_stale; then
  echo "Building Kadrel..." >&2
  # Code compiled ahead of time starts much sooner, but the game also runs where that compiler cannot be had.
  build -p:PublishReadyToRun=true || build
  touch "$stamp"
fi

exec dotnet "$out/Kadrel.Desktop.dll" "$@"
