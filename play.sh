#!/usr/bin/env bash
# Builds the game and bakes its art if they have changed, and plays it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/scripts/install-missing.sh" draw play
"$root/scripts/build-if-stale.sh"

# Should this fail, the game reads the SVG files, and only starts more slowly.
if [[ ! -f $root/content/.baked || -n $(find "$root/content/Art" -name '*.svg' -newer "$root/content/.baked") ]]; then
  "$root/author.sh" bake && touch "$root/content/.baked"
fi
exec dotnet "$root/artifacts/bin/Desktop/release/Tombfoolery.dll" "$@"
