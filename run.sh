#!/usr/bin/env bash
# Builds the game and plays it: ./run.sh [--scene NAME] [--data DIR] [--seed N] [--size WxH]
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"

install_missing "${graphics_packages[@]}"
build src/Sevenspire.Desktop
exec dotnet "$built/Sevenspire.dll" "$@"
