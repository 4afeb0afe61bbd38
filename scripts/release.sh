#!/usr/bin/env bash
# Makes builds that need no .NET on the player's machine, in artifacts/release: scripts/release.sh [RUNTIME...]
set -euo pipefail
cd "$(dirname "$0")/.."
(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64

for runtime in "$@"; do
  rm -rf "artifacts/release/$runtime"
  dotnet publish src/desktop -c Release --runtime "$runtime" --self-contained --nologo --verbosity quiet \
    --artifacts-path artifacts/publishing --output "artifacts/release/$runtime"
  echo "artifacts/release/$runtime"
done
