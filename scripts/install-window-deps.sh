#!/usr/bin/env bash
# Installs what the window and its tests need on a fresh Debian machine: Xvfb, Mesa's software OpenGL, the X11 client
# libraries raylib's GLFW layer loads, the ALSA library its audio layer loads, a system font with Cyrillic, and a
# small window manager with xdotool (the minimize test needs a manager that iconifies windows).
# Does nothing when they are already there; needs root (or sudo) only when something is missing.
set -euo pipefail

# One entry per need; "a|b" means either package will do (Debian 13 renamed some libraries with a t64 suffix).
needs=(
  xvfb xauth
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libx11-xcb1 libxrandr2 libxi6 libxcursor1 libxinerama1 libxext6 libxrender1
  "libasound2|libasound2t64"
  fonts-dejavu-core
  openbox xdotool
)

installed() { dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "install ok installed"; }

missing=()
for need in "${needs[@]}"; do
  IFS='|' read -r -a choices <<<"$need"
  found=false
  for package in "${choices[@]}"; do installed "$package" && found=true && break; done
  $found || missing+=("$need")
done
[ ${#missing[@]} -eq 0 ] && exit 0

sudo_cmd=()
if [ "$(id -u)" -ne 0 ]; then
  command -v sudo >/dev/null || { echo "error: need root to install ${missing[*]}" >&2; exit 1; }
  sudo_cmd=(sudo)
fi
export DEBIAN_FRONTEND=noninteractive
"${sudo_cmd[@]}" apt-get update -qq

packages=()
for need in "${missing[@]}"; do
  IFS='|' read -r -a choices <<<"$need"
  chosen=""
  for package in "${choices[@]}"; do
    if apt-cache show "$package" >/dev/null 2>&1; then chosen=$package; break; fi
  done
  [ -n "$chosen" ] || { echo "error: no package of '${need}' is available from apt" >&2; exit 1; }
  packages+=("$chosen")
done

echo "Installing window test dependencies: ${packages[*]}"
"${sudo_cmd[@]}" apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
