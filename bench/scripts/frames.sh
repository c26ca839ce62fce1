#!/usr/bin/env bash
# Frame times of scenes in the real window at 1280x720 under a virtual display (software OpenGL
# unless the machine has a GPU behind its X server), one scene after the other in one run.
# Usage, from the project's root: bash bench/scripts/frames.sh [FRAMES] [SCENE...]
# Prints, per scene, the frame statistics line the game writes to its log at exit, twice:
# capped at 60 frames per second, then uncapped (OMBI_FPS=0).
set -u
frames=${1:-300}; shift || true
scenes=("$@"); [ ${#scenes[@]} -gt 0 ] || scenes=(menu Level0 Level1 Level4 Level9)
. "$(dirname "${BASH_SOURCE[0]}")/window.sh"
run() {  # scene cap
  local d; d=$(mktemp -d)
  echo '{"ints":{"niveau":4,"life":4},"texts":{}}' > "$d/settings.json"
  OMBI_FPS=$2 dotnet "$dll" --data-dir "$d" --scene "$1" --frames "$frames" >/dev/null 2>&1
  grep -o 'Frame statistics.*' "$d/ombi.log" | sed "s/^/$1 cap=$2: /"
  rm -rf "$d"
}
for s in "${scenes[@]}"; do run "$s" 60; run "$s" 0; done
