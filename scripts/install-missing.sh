#!/usr/bin/env bash
# Installs the system packages that are missing for the given purposes (draw, play, test, windows), and says so.
# Outside Debian and Ubuntu it only says what is needed.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Windows and macOS bring their own graphics libraries and fonts.
[[ $(uname) == Linux ]] || exit 0

needed=()
for purpose in "$@"; do
  case $purpose in
    draw) needed+=(libfontconfig1 fonts-noto-core fonts-noto-cjk) ;;
    play) needed+=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 xdg-utils) ;;
    test) needed+=(xvfb xdotool) ;;
    # To try the program published for Windows.
    windows) needed+=(wine64) ;;
    *) echo "Unknown purpose '$purpose'." >&2; exit 2 ;;
  esac
done

if ! command -v apt-get >/dev/null; then
  echo "Needed, under their Debian names (install your system's equivalents if something fails): ${needed[*]}" >&2
  exit 0
fi

installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "${needed[@]}" 2>/dev/null || true)
missing=()
for package in "${needed[@]}"; do
  grep -qx "$package installed" <<<"$installed" || missing+=("$package")
done
((${#missing[@]} > 0)) || exit 0

as_root=()
if ((EUID != 0)); then
  as_root=(sudo)
fi

echo "Installing with apt-get: ${missing[*]}" >&2
"${as_root[@]}" apt-get -qq update >&2 || true
if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq install --no-install-recommends "${missing[@]}" >&2; then
  # The system may have them by another route, and what it lacks is reported when it is first wanted.
  echo "That failed. Going on without them; to install them yourself: sudo apt-get install ${missing[*]}" >&2
fi
