#!/usr/bin/env bash
# Publishes one of the game's programs, named by its folder in the checkout, for this machine into a folder, its code
# compiled ahead of time as its project asks: from there the game starts sooner than from its build. Used by play.sh for
# the game, and by the bench for the probe host whose start it times.
set -euo pipefail
project=$1
folder=$(realpath -m -- "$2")
cd "$(dirname "$0")/.."
exec dotnet publish "$project" --configuration Release --use-current-runtime --self-contained false \
  --output "$folder" --verbosity quiet
