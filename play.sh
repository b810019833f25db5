#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_packages "${window_packages[@]}"
# Publishing adds to the folder, so content removed from the tree would linger in it.
rm -rf artifacts/play
if ! report=$(tools/publish.sh src/Desktop artifacts/play 2>&1); then
  echo "$report" >&2
  exit 1
fi
# The game takes this shell's place, so that it gets the signals and gives the exit code.
exec dotnet artifacts/play/Bastivo.Desktop.dll
