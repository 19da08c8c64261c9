#!/usr/bin/env bash
# Builds one project for Release, quietly, unless nothing it is built from has changed since the last time.
# Stages, skins and art are read at run time, so editing them costs no build.
set -euo pipefail
cd "$(dirname "$0")/.."

project=$1
stamp=artifacts/$(basename "$project").stamp

if [[ -f $stamp && -f content/.built ]]; then
  sources=(src tools Directory.*.props content/Sounds/*.yaml content/Texts)
  [[ -n $(find "${sources[@]}" -newer "$stamp" -print -quit 2>/dev/null) ]] || exit 0
fi

# The stamp dates from before the build, so that a file saved meanwhile is built next time.
mkdir -p artifacts
touch "$stamp.$$"
if ! log=$(dotnet build "$project" --configuration Release --nologo --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1); then
  rm "$stamp.$$"
  echo "$log" >&2
  exit 1
fi
mv "$stamp.$$" "$stamp"
