#!/usr/bin/env bash
# Publishes folders that run without the .NET SDK, with the fonts and the licences, to artifacts/dist.
# Usage: ./publish.sh [RUNTIME...]
set -euo pipefail
cd "$(dirname "$0")"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64 osx-x64

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# Copies what each shipped package says about its terms: its licence files, and its manifest, which names the licence.
copy_licences() {
  local out=$1 package
  grep -oE '"[A-Za-z0-9._-]+/[0-9][0-9.]*"' "$out/Kadrel.Desktop.deps.json" |
    tr -d '"' | sed 's/^runtimepack\.//' | tr '[:upper:]' '[:lower:]' | sort -u |
    while read -r package; do
      [ -d "$packages/$package" ] || continue
      mkdir -p "$out/licences/${package%/*}"
      find "$packages/$package" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname '*notices*' -o -name '*.nuspec' \) \
        -exec cp {} "$out/licences/${package%/*}" \;
    done
}

for runtime in "$@"; do
  out=artifacts/dist/kadrel-$runtime
  rm -rf "$out"
  dotnet publish src/Kadrel.Desktop -c Release -r "$runtime" --self-contained -o "$out" -v quiet -nologo \
    -p:PublishReadyToRun=true -p:DebugType=none -p:ArtifactsPath="$PWD/artifacts/dist-build"
  find "$out" -name '*.pdb' -delete
  copy_licences "$out"

  # The launcher finds the program by the name built into it, so it can carry the game's own.
  case $runtime in
    win-*) mv "$out/Kadrel.Desktop.exe" "$out/Kadrel.exe" ;;
    *) mv "$out/Kadrel.Desktop" "$out/kadrel" ;;
  esac
  echo "$out ($(du -sh "$out" | cut -f1))"
done
