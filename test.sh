#!/usr/bin/env bash
# Builds everything with warnings as errors, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_packages "${window_packages[@]}" xvfb xauth xdotool
dotnet build Bastivo.slnx -warnaserror
dotnet format Bastivo.slnx --verify-no-changes --no-restore
dotnet test --solution Bastivo.slnx --no-build
