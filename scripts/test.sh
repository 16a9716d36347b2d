#!/usr/bin/env bash
# Checks the formatting, builds (which checks the style), and runs the tests. One of them plays the game in a real window.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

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

# The formatter leaves long lines alone.
check_line_lengths() {
  if LC_ALL=C.UTF-8 grep -rnE '^.{131,}$' --include='*.cs' --include='*.glsl' --exclude-dir={bin,obj} src tests tools; then
    echo "These lines are longer than 130 columns." >&2
    return 1
  fi
}

# Ends with the line "N passed, N failed".
run_tests() {
  local log status=0
  log=$(mktemp)
  dotnet test -c Release --no-build | tee "$log" || status=$?
  sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+),.*/\2 passed, \1 failed/p' "$log"
  rm "$log"
  return "$status"
}

install_missing_packages
check_line_lengths
dotnet format whitespace --folder --verify-no-changes
dotnet build -c Release
run_tests
