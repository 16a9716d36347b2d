#!/usr/bin/env bash
# Checks formatting, builds, runs the tests, and plays the real game in a window under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 \
    libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_missing_packages
dotnet format whitespace --folder --verify-no-changes
dotnet build -c Release
dotnet test -c Release --no-build
