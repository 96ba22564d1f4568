#!/usr/bin/env bash
# Races every circuit with a slow car and a fast one over several seeds and frame rates, and prints a table of how
# each race went: cars that finished, laps the entries missed, the longest a car stood still, falls off the world.
#
#   tools/race-sweep.sh [--seeds N] [--laps L] [--cars "13 11"] [--fps "60 30 144"] [--tracks "0 1 ..."] [--jobs J]
#
# Every race's report is kept, one line each, in artifacts/race-sweep/races.jsonl.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)

seeds=5 laps=3 cars="13 11" rates="60 30 144" tracks="" jobs=4 difficulty=3
while [ $# -gt 0 ]; do
  case "$1" in
    --seeds) seeds=$2 ;;
    --laps) laps=$2 ;;
    --cars) cars=$2 ;;
    --fps) rates=$2 ;;
    --tracks) tracks=$2 ;;
    --jobs) jobs=$2 ;;
    --difficulty) difficulty=$2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
  shift 2
done

dotnet build "$root/tools/Karvelo.Playtest" -c Release -v quiet -nologo -clp:NoSummary >&2
playtest="$root/artifacts/bin/Karvelo.Playtest/release/Karvelo.Playtest.dll"
out="$root/artifacts/race-sweep"
mkdir -p "$out"
: >"$out/races.jsonl"

if [ -z "$tracks" ]; then
  count=$(dotnet "$playtest" tracks "$out/views" --list 2>/dev/null |
    python3 -c 'import json,sys; print(len(json.load(sys.stdin)["circuits"]))')
  tracks=$(seq 0 $((count - 1)) | tr '\n' ' ')
fi

race() {
  local track=$1 car=$2 fps=$3 seed=$4
  local line
  line=$(dotnet "$playtest" match --mode race --track "$track" --laps "$laps" --difficulty "$difficulty" \
    --seed "$seed" --car "$car" --fps "$fps" 2>/dev/null | tail -1) || line='{"ended":false}'
  echo "{\"track\":$track,\"car\":$car,\"fps\":$fps,\"seed\":$seed,\"report\":$line}" >>"$out/races.jsonl"
}
export -f race
export playtest laps difficulty out

for fps in $rates; do
  for track in $tracks; do
    for car in $cars; do
      for seed in $(seq 1 "$seeds"); do
        echo "$track $car $fps $seed"
      done
    done
  done
done | xargs -P "$jobs" -n 4 bash -c 'race "$@"' _

python3 - "$out/races.jsonl" <<'EOF'
import json, sys
from collections import defaultdict

groups = defaultdict(list)
for line in open(sys.argv[1]):
    row = json.loads(line)
    groups[(row["fps"], row["track"], row["car"])].append(row["report"])

print("| fps | track | car | races | all finished | finishers | uncounted laps | longest stuck s | falls | escapes | best lap s |")
print("|---|---|---|---|---|---|---|---|---|---|---|")
failed = 0
for (fps, track, car), reports in sorted(groups.items()):
    whole = [r for r in reports if r.get("ended") and r.get("finishers") == r.get("cars")]
    stuck = max((r.get("longestStuckSeconds") or 0) for r in reports)
    falls = sum(r.get("fallResets") or 0 for r in reports)
    missed = sum(r.get("uncountedLaps") or 0 for r in reports)
    escapes = sum(r.get("escapes") or 0 for r in reports)
    laps = [r["bestLapSeconds"] for r in reports if r.get("bestLapSeconds")]
    finishers = "/".join(f'{r.get("finishers", 0)}' for r in reports)
    ok = len(whole) == len(reports) and stuck <= 15 and falls == 0 and missed == 0 and escapes == 0
    failed += 0 if ok else 1
    print(f"| {fps} | {track} | {car} | {len(reports)} | {len(whole)} | {finishers} | {missed} | {stuck} | {falls} | {escapes} |"
          f" {min(laps) if laps else '-'} |")
print(f"\n{failed} of {len(groups)} groups fell short")
EOF
