#!/usr/bin/env bash
# Builds everything with warnings as errors, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_packages "${window_packages[@]}" xvfb xauth xdotool weston gdb strace
dotnet build Bastivo.slnx -warnaserror
dotnet format Bastivo.slnx --verify-no-changes --no-restore
dotnet test --solution Bastivo.slnx --no-build

# A short monkey: a seed for each culture, from a fresh start and from an advanced save, side by side.
monkeys=()
for seed in 1 2 3 4 5 6; do
  dotnet run --no-build --project tools/Playtest -- monkey --seed "$seed" --frames 50000 &
  monkeys+=($!)
done
for monkey in "${monkeys[@]}"; do wait "$monkey"; done

# One seed of the whole campaign, played as a sensible player would; it fails on a broken balance line or a logged error.
dotnet run -c Release --project tools/Playtest -- campaign --seed 1
