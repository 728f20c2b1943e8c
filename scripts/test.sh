#!/usr/bin/env bash
# Runs every test: model, engine and headless scene tests, and the window tests under Xvfb.
# Ends with one line "N passed, N failed, N skipped" summed over the test projects; exits non-zero when the build or
# any test failed.
set -uo pipefail
cd "$(dirname "$0")/.."
bash scripts/install-window-deps.sh || exit 1

log=$(mktemp)
trap 'rm -f "$log"' EXIT
dotnet test Smokestack.sln -c Release --nologo 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

# Each test project closes with e.g. "Passed!  - Failed:     0, Passed:    32, Skipped:     0, Total:    32, ..."
passed=0 failed=0 skipped=0
while read -r f p s; do
  failed=$((failed + f)) passed=$((passed + p)) skipped=$((skipped + s))
done < <(sed -nE 's/.*(Passed|Failed)! +- +Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+),.*/\2 \3 \4/p' "$log")

echo "${passed} passed, ${failed} failed, ${skipped} skipped"
if [ "$status" -ne 0 ] || [ "$failed" -ne 0 ]; then
  exit 1
fi
