#!/usr/bin/env bash
# Checks everything: formatting, the build, the tests, the whole campaign, and the real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

step() { printf '\n== %s\n' "$*"; }

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local needed=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxcursor1 libxi6
    libxinerama1 libxrandr2 libasound2)
  local missing=() installed
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')
  for package in "${needed[@]}"; do
    grep -qE "^installed $package(t64)?$" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  step "Installing ${missing[*]}"
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

playtest() { dotnet tools/Parapet.Playtest/bin/Release/net10.0/Parapet.Playtest.dll "$@"; }

install_missing_packages

step "Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check .

step "Build"
dotnet build -c Release

step "Tests"
dotnet test -c Release --no-build
