#!/usr/bin/env bash
# Checks everything: formatting, the build, the tests, the whole campaign, and the real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 LC_ALL=C.UTF-8

step() { printf '\n== %s\n' "$*"; }

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local needed=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxcursor1 libxi6
    libxinerama1 libxrandr2 libasound2 wine wine64)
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

playtest=(dotnet tools/Parapet.Playtest/bin/Release/net10.0/Parapet.Playtest.dll)
game=(dotnet src/Parapet.Desktop/bin/Release/net10.0/Parapet.Desktop.dll)
on_screen=(xvfb-run --auto-servernum --server-args "-screen 0 1280x1200x24")

fail() {
  echo "$*" >&2
  exit 1
}

# The first line in which two traces differ, from each.
first_parting() {
  awk 'NR == FNR { then[FNR] = $0; next } then[FNR] != $0 { print "They part at: " then[FNR] " / " $0; exit }' "$1" "$2"
}

# Plays the first mission twice at that rate, and on a difference names the first frame in which the two runs part.
first_mission_repeats_at() {
  local first second traces=artifacts/traces
  mkdir -p "$traces"
  first=$("${playtest[@]}" campaign --to 0 --seed 7 --fps "$1" --trace "$traces/$1-first.txt" | tail -n 1)
  second=$("${playtest[@]}" campaign --to 0 --seed 7 --fps "$1" --trace "$traces/$1-second.txt" | tail -n 1)
  echo "fps=$1 $first"
  [[ $first == "$second" ]] ||
    fail "The same seed and rate gave another game: $second." \
      "$(first_parting "$traces/$1-first.txt" "$traces/$1-second.txt")"
}

# The Windows build runs under Wine, in a prefix of its own. Under Wine the runtime dies in a finalizer unless it
# leaves its code pages writable; a real Windows does not need that.
windows=(env WINEPREFIX="$PWD/artifacts/wine" WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0 wine)

publish_for_windows() {
  ./publish.sh win-x64 >artifacts/publish.log
  dotnet publish tools/Parapet.Playtest -c Release -r win-x64 --self-contained -p:DebugType=none \
    -o artifacts/playtest-win-x64 >>artifacts/publish.log
}

# The published game must draw, and save when its window is closed with Alt+F4.
windows_game_closes() {
  local data=artifacts/data-windows window=""
  timeout --kill-after 10 120 "${windows[@]}" artifacts/parapet-win-x64/Parapet.Desktop.exe --data-dir "$data" \
    --size 360x740 2>artifacts/game-windows.log &
  local game=$!
  for _ in {1..60}; do
    window=$(xdotool search --name '^Parapet$' 2>/dev/null | head -n 1) && [[ -n $window ]] && break
    sleep 1
  done
  [[ -n $window ]] || fail "The Windows game opened no window: $(cat artifacts/game-windows.log)"
  sleep 5
  xdotool key --window "$window" alt+F4 2>/dev/null
  wait "$game" || fail "The Windows game ended with status $?: $(cat artifacts/game-windows.log)"
  grep -q player_data "$data/preferences.json" || fail "The Windows game left no save."
  echo "closed=1 saved=1"
}

# The game must still be running when the signal comes, and must then save and leave in order.
game_ends_cleanly() {
  local data=artifacts/data
  "${on_screen[@]}" timeout --verbose --preserve-status --kill-after 30 10 "${game[@]}" --data-dir "$data" --size 360x740 \
    2>artifacts/game.log || fail "The game ended with status $?: $(cat artifacts/game.log)"
  grep -q "signal TERM" artifacts/game.log || fail "The game ended before it was asked to."
  grep -q player_data "$data/preferences.json" || fail "The game left no save."
  echo "ended=1 saved=1"
}

install_missing_packages
rm -rf artifacts/{tour,window,window-windows,data,data-windows,traces}
mkdir -p artifacts

step "Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check src tests tools

step "Build"
dotnet build -c Release

step "Tests"
dotnet test -c Release --no-build

step "The first mission at three frame rates"
for rate in 24 60 144; do first_mission_repeats_at "$rate"; done

step "The whole campaign"
"${playtest[@]}" campaign --to 69

step "The monkey"
"${playtest[@]}" monkey --seed 1 --minutes 20

step "Kills and relaunches"
"${playtest[@]}" kills

step "The tour, into artifacts/tour"
"${on_screen[@]}" "${playtest[@]}" tour --out artifacts/tour

step "A mission by mouse in the real window"
# An empty cache for the graphics driver, so that a program it makes in the fight shows as a file written there.
rm -rf artifacts/driver-cache
"${on_screen[@]}" env XDG_CACHE_HOME="$PWD/artifacts/driver-cache" "${playtest[@]}" window --out artifacts/window

step "The game's start and end"
game_ends_cleanly

step "The Windows build under Wine: a mission by mouse, and the game's start and end"
publish_for_windows
"${on_screen[@]}" "${playtest[@]}" window --out artifacts/window-windows -- "${windows[@]}" \
  artifacts/playtest-win-x64/Parapet.Playtest.exe
"${on_screen[@]}" bash -c "$(declare -p windows && declare -f fail windows_game_closes); windows_game_closes"

step "All passed in $SECONDS s"
