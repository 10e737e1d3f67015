#!/usr/bin/env bash
# Checks the format, builds with warnings as errors and runs every test. Arguments go to 'dotnet test'.
source "$(dirname "$0")/scripts/common.sh"
install_missing "${game_packages[@]}" "${window_test_packages[@]}" "${server_test_packages[@]}"
cd "$root"

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
check_line_width src tests tools
dotnet build -c Release -v quiet

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
with_virtual_display dotnet test -c Release --no-build --logger trx --results-directory "$results" \
  --blame-hang-timeout 10m --blame-hang-dump-type none "$@" || status=$?

count() {
  find "$results" -name '*.trx' -exec grep -ho "<Counters [^>]*" {} + | sed "s/.* $1=\"\([0-9]*\)\".*/\1/" | awk '{ n += $1 } END { print n + 0 }'
}
((status == 0)) || echo "The test run failed (exit code $status)."
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
