#!/usr/bin/env bash
# Builds the game if it has changed, and plays it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/scripts/install-missing.sh" draw play
"$root/scripts/build-if-stale.sh" src/Desktop
exec dotnet "$root/artifacts/bin/Desktop/release/Tombfoolery.dll" "$@"
