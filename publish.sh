#!/usr/bin/env bash
# Makes self-contained folders under publish/, for the platforms given or for all three.
set -euo pipefail
cd "$(dirname "$0")"

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64

icons=$PWD/artifacts/icons
./author.sh bake --icons "$icons"

for platform in "$@"; do
  case $platform in
    linux-x64) options=(-p:PublishReadyToRun=true) ;;
    win-x64) options=(-p:IconFile="$icons/Tombfoolery.ico") ;;
    osx-arm64) options=() ;;
    *) echo "Unknown platform '$platform': choose from linux-x64, win-x64 and osx-arm64." >&2; exit 2 ;;
  esac

  folder=publish/$platform
  rm -rf "$folder"
  dotnet publish src/Desktop --configuration Release --runtime "$platform" --self-contained --output "$folder" \
    --nologo --verbosity quiet ${options[@]+"${options[@]}"}

  # The sources of the sounds and texts stay behind; what was built from them goes along.
  cp -R content "$folder/content"
  rm -rf "$folder"/content/{.baked,.built,Texts,Sounds/*.yaml}
  rm -f "$folder"/lib*.pdb
  cp "$icons/Tombfoolery.png" "$folder"
  echo "Published $folder"
done
