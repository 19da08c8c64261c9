#!/usr/bin/env bash
# The authoring tool: ./author.sh --help lists its commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/scripts/install-missing.sh" draw
"$root/scripts/build-if-stale.sh"
exec dotnet "$root/artifacts/bin/Authoring/release/Tombfoolery.Authoring.dll" "$@"
