#!/usr/bin/env bash
# Builds everything and runs every test, or only the classes whose names match a pattern: ./test.sh Sauna
# A process holds one game at a time, so each class of tests gets a process of its own and they run side by side.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh
need_for_tests
dotnet build -c Release --verbosity quiet

export logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

list_classes() {
  local project program
  # The slowest projects come first, so that no core is left waiting at the end.
  for project in Desktop Game Art Framework Server Platform Engine; do
    program=artifacts/bin/Velmora.$project.Tests/release/Velmora.$project.Tests
    "$program" -noLogo -noColor -list classes | sed -n "s|^ *\([A-Z][A-Za-z0-9_.]*\)$|$program \1|p"
  done
}

run_class() {
  if "$1" -noLogo -noColor -class "$2" >"$logs/$2.log" 2>&1; then
    printf 'ok      %4ds  %s\n' "$SECONDS" "$2"
  else
    printf 'FAILED  %4ds  %s\n' "$SECONDS" "$2"
    mv "$logs/$2.log" "$logs/$2.failed"
  fi
}
export -f run_class

classes=$(list_classes | grep -E " .*${1:-}") || { echo "No test class matches ${1:-}" >&2; exit 1; }
xargs -L 1 -P "$(getconf _NPROCESSORS_ONLN)" bash -c 'run_class "$@"' _ <<<"$classes"

passed=0 failed=0
for log in "$logs"/*; do
  read -r total bad < <(sed -n 's/.*Total: \([0-9]*\), Errors: [0-9]*, Failed: \([0-9]*\).*/\1 \2/p' "$log") || total=0 bad=0
  passed=$((passed + total - bad))
  if [[ $log == *.failed ]]; then
    cat "$log"
    # A process that crashed has counted no failure of its own.
    failed=$((failed + (bad > 0 ? bad : 1)))
  fi
done
echo "$passed passed, $failed failed"
((failed == 0))
