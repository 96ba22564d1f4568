#!/usr/bin/env bash
# Builds the game if it needs building, and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

dotnet build "$root/src/Karvelo" -c Release -v quiet -nologo -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Karvelo/release/Karvelo.dll" "$@"
