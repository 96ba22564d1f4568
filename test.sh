#!/usr/bin/env bash
# Runs every test. On Debian it first installs what the tests with a window need. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 libegl1
  libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6)

if command -v dpkg >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
  as_root=$([ "$(id -u)" = 0 ] || echo sudo)
  $as_root apt-get update -qq
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
fi

dotnet test -c Release -nologo "$@"
