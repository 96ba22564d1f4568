#!/usr/bin/env bash
# Plays the real game by script. Run it without arguments for the list of commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

dotnet build "$root/tools/Karvelo.Playtest" -c Release -v quiet -nologo -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Karvelo.Playtest/release/Karvelo.Playtest.dll" "$@"
