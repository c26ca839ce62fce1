#!/usr/bin/env bash
# Cold start of scenes: time from the start of the process to the end of its first frame, as the
# game logs it, in the real window at 1280x720 under a virtual display. The scenes take turns,
# RUNS times each, and the median is printed with its ratio to the first scene's.
# Usage, from the project's root: bash bench/scripts/startup.sh [RUNS] [SCENE...]
set -u
runs=${1:-5}; shift || true
scenes=("$@"); [ ${#scenes[@]} -gt 0 ] || scenes=(menu Level0 Level1 Level4 Level9)
. "$(dirname "${BASH_SOURCE[0]}")/window.sh"
out=$(mktemp)
for r in $(seq "$runs"); do
  for s in "${scenes[@]}"; do
    d=$(mktemp -d); echo '{"ints":{"niveau":4,"life":4},"texts":{}}' > "$d/settings.json"
    dotnet "$dll" --data-dir "$d" --scene "$s" --frames 1 >/dev/null 2>&1
    ms=$(grep -o 'the first done [0-9]* ms' "$d/ombi.log" | grep -o '[0-9]*')
    echo "$s ${ms:-nan}" >> "$out"; rm -rf "$d"
  done
done
python3 - "$out" "${scenes[@]}" <<'PY'
import statistics, sys
rows = [l.split() for l in open(sys.argv[1])]
med = {s: statistics.median(float(v) for n, v in rows if n == s) for s in sys.argv[2:]}
base = med[sys.argv[2]]
for s in sys.argv[2:]: print(f"{s:8} {med[s]:7.0f} ms  x{med[s] / base:.2f}")
PY
rm -f "$out"
