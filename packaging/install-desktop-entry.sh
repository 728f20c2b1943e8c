#!/usr/bin/env bash
# Adds Smokestack to the desktop's application menu: the .desktop file (pointing at this folder) and the icon.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
share=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$share/applications" "$share/icons/hicolor/256x256/apps"
cp "$here/data/icon/Smokestack.png" "$share/icons/hicolor/256x256/apps/smokestack.png"
sed "s|^Exec=.*|Exec=\"$here/Smokestack\"|" "$here/smokestack.desktop" > "$share/applications/smokestack.desktop"
echo "Smokestack is in the application menu (${share}/applications/smokestack.desktop)."
