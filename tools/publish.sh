#!/usr/bin/env bash
# Publishes one of the game's programs for this machine into a folder, its code compiled ahead of time: from there the
# game comes to its home screen about a second sooner than from its build, as it then compiles little on the way.
# Used by play.sh for the game, and by the bench for the probe host whose start it times.
set -euo pipefail
cd "$(dirname "$0")/.."
project=$1 folder=$2
dotnet publish "$project" --configuration Release --use-current-runtime --self-contained false \
  -p:PublishReadyToRun=true --output "$folder" --verbosity quiet
