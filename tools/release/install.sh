#!/bin/sh
# Adds Kampus to the desktop's application menu, started from the folder this script is in.
#   ./install.sh            for this user (~/.local/share/applications)
#   sudo ./install.sh --system   for every user of the computer (/usr/share/applications)
# Unpack the folder where it will stay first: the menu entry points into it.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
case "${1:-}" in
  "") menu="${XDG_DATA_HOME:-$HOME/.local/share}/applications" ;;
  --system) menu=/usr/share/applications ;;
  *) echo "usage: $0 [--system]" >&2; exit 2 ;;
esac
case "$here" in
  *[\"\`\$\\\|\&]*) echo "install.sh: the folder's path may not hold \" \` \$ \\ | or &: $here" >&2; exit 2 ;;
esac
mkdir -p "$menu"
sed -e "s|^Exec=.*|Exec=\"$here/Kampus\"|" -e "s|^Icon=.*|Icon=$here/kampus.png|" "$here/kampus.desktop" > "$menu/kampus.desktop"
chmod 0644 "$menu/kampus.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$menu" >/dev/null 2>&1 || true
echo "Kampus is in the application menu ($menu/kampus.desktop)."
