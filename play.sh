#!/usr/bin/env bash
# Plays Greywild 2: installs the libraries that the window needs, if any are missing, and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_window_libraries
install_missing
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
exec dotnet run -c Release --project src/Greywild.Desktop -- "$@"
