#!/usr/bin/env bash
# Installs the system packages that the tests lack, checks formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool libfaketime libfontconfig1 fonts-dejavu-core libgl1 libgl1-mesa-dri libglx-mesa0 \
    libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

# Adds up a figure over the summary lines of the test projects.
total() {
  awk -v label="$1:" '/^(Passed|Failed)! / { for (i = 1; i < NF; i++) if ($i == label) sum += $(i + 1) }
    END { print sum + 0 }' "$log"
}

install_missing_packages
dotnet build Kadrel.slnx -c Release -v quiet -nologo
Configuration=Release dotnet format Kadrel.slnx --verify-no-changes --no-restore

log=artifacts/test.log
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test Kadrel.slnx -c Release --no-build -nologo --tl:off "$@" | tee "$log" || status=$?
echo "$(total Passed) passed, $(total Failed) failed"
exit "$status"
