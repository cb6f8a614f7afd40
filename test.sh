#!/usr/bin/env bash
# Checks the formatting, the build, the content and the tests, some of which play the real game in a window.
# Arguments go to `dotnet test`, as in ./test.sh --filter Mixer
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"
cd "$root"

need_dotnet

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

echo "== Build"
dotnet build -c Release -v quiet -warnaserror

echo "== Content"
./tool.sh check

echo "== Random play"
for scene in Menu Level01_Forest Level10_Volcanic Sample3_Maze; do
  ./tool.sh monkey "$scene" --frames 15000
done

echo "== The campaign"
results=$(./tool.sh autoplay campaign --strategy good --seed 1)
echo "$results"
[[ $results != *'"lost"'* ]] || fail "The good player lost a level."

echo "== Tests"
if [[ $(uname) == Linux ]]; then
  mkdir -p artifacts/screen
  start_display -fbdir artifacts/screen
  export SEVENSPIRE_TEST_SCREEN=$root/artifacts/screen/Xvfb_screen0
fi
dotnet test -c Release --no-build "$@"

echo "All is well."
