#!/usr/bin/env bash
# Builds the developers' tools and runs one: ./tool.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"

build tools/Sevenspire.Tools
tool=(dotnet "$built/Sevenspire.Tools.dll" "$@")
if [[ ${1:-} == shot || "${1:-} ${2:-}" =~ ^bench\ (window|soak)$ ]]; then
  need_display
  "${tool[@]}"
else
  exec "${tool[@]}"
fi
