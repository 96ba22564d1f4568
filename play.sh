#!/usr/bin/env bash
# Builds the game if it needs building, with its own runtime and compiled ahead for a quick start, and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

dotnet publish "$root/src/Karvelo" -c Release -v quiet -nologo -clp:NoSummary >&2
exec "$root/artifacts/publish/Karvelo/release/Karvelo" "$@"
