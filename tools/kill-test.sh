#!/usr/bin/env bash
# Kills the game with SIGKILL while it saves, again and again on one data folder, and checks the
# store every kill leaves: it must parse, and hold the last save the game reported complete (or
# the one that was in flight). Usage: tools/kill-test.sh [kills, default 200]
set -u
kills=${1:-200}
here=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build "$here/src/Pomelune" -c Release -v quiet -nologo >/dev/null || { echo "build failed"; exit 1; }
game="$here/src/Pomelune/bin/Release/net10.0/Pomelune.dll"
data="$work/data"
store="$data/prefs.json"
survived=0
for i in $(seq 1 "$kills"); do
  dotnet "$game" --soak 100000000 --seed "$i" --soak-trace --data-dir "$data" >"$work/out" 2>"$work/err" &
  pid=$!
  # Half a second to two and a half: some kills land in the boot, most in the saving.
  sleep "$(awk -v s="$RANDOM" 'BEGIN { srand(s); printf "%.2f", 0.5 + rand() * 2 }')"
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  last=$(grep -o '^saved [0-9]*' "$work/out" | tail -1 | cut -d' ' -f2)
  if ! verdict=$(python3 - "$store" "${last:-}" <<'PY'
import json, sys
path, last = sys.argv[1], sys.argv[2]
try:
    with open(path, encoding="utf-8") as f:
        values = json.load(f)["values"]
except FileNotFoundError:
    sys.exit(0 if not last else "no store although save %s completed" % last)
except Exception as e:
    sys.exit("the store does not parse: %s" % e)
if last:
    held = values.get("SoakEvent")
    if held not in (int(last), int(last) + 1):
        sys.exit("the store holds save %s, the last completed was %s" % (held, last))
PY
  ); then
    echo "kill $i: $verdict"
    exit 1
  fi
  if ls "$data"/prefs.json.corrupt-* >/dev/null 2>&1; then
    echo "kill $i: a start found the store damaged and set it aside"
    exit 1
  fi
  survived=$((survived + 1))
done
echo "$survived kills survived"
