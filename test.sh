#!/usr/bin/env bash
# Checks the formatting, the build, the content and the tests, some of which play the real game in a window.
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"
cd "$root"

need_dotnet
install_missing "${graphics_packages[@]}" "${display_packages[@]}"

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

echo "== Build"
dotnet build -c Release -v quiet -warnaserror

echo "== Content"
./tool.sh check

echo "== Tests"
dotnet test -c Release --no-build --filter "Category!=Window"

echo "== The game in a window"
dotnet test tests/Sevenspire.Desktop.Tests -c Release --no-build --filter "Category=Window"

echo "All is well."
