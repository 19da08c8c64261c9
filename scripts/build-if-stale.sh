#!/usr/bin/env bash
# Builds the game and the authoring tool for Release, quietly, unless nothing they are built from has changed since the last time.
# Stages, skins and art are read at run time, so editing them costs no build.
set -euo pipefail
cd "$(dirname "$0")/.."

stamp=artifacts/release.stamp

if [[ -f $stamp && -f content/.built ]]; then
  sources=(src tools Directory.*.props content/Sounds/*.yaml content/Texts)
  [[ -n $(find "${sources[@]}" -newer "$stamp" -print -quit 2>/dev/null) ]] || exit 0
fi

[[ ! -t 2 ]] || echo "Building..." >&2

# The stamp dates from before the build, so that a file saved meanwhile is built next time.
mkdir -p artifacts
touch "$stamp.$$"
if ! log=$(dotnet build tools/Authoring --configuration Release --nologo --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1); then
  rm "$stamp.$$"
  echo "$log" >&2
  exit 1
fi
mv "$stamp.$$" "$stamp"
