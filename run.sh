#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"
need_for_game
# Published rather than run from the build, so that the game's code is compiled ahead and it starts at once, as the
# builds of scripts/release.sh do.
dotnet publish "$root/src/desktop" -c Release --nologo --verbosity quiet \
  --artifacts-path "$root/artifacts/publishing" --output "$root/artifacts/game"
exec "$root/artifacts/game/velmora" "$@"
