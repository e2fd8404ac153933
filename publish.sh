#!/usr/bin/env bash
# Publishes self-contained builds to artifacts/, for the runtimes named or else for Linux, Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
for runtime in "$@"; do
  folder="artifacts/parapet-$runtime"
  dotnet publish src/Parapet.Desktop -c Release -r "$runtime" --self-contained -p:DebugType=none -o "$folder"
  cp THIRD-PARTY-NOTICES.md "$folder"
done
