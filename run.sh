#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: try --help.
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/needs.sh"
need_for_game
exec dotnet run -c Release --project "$root/src/desktop" -- "$@"
