#!/bin/sh
# Installs this unpacked folder for the current user: the program under ~/.local/opt/glimmerfall, a command
# in ~/.local/bin, the icon and the menu entry. Run it again to update; uninstall.sh undoes it.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
target=$HOME/.local/opt/glimmerfall
mkdir -p "$target" "$HOME/.local/bin" "$data/applications" "$data/icons/hicolor/256x256/apps"
cp -R "$here/." "$target/"
ln -sf "$target/glimmerfall" "$HOME/.local/bin/glimmerfall"
cp "$here/glimmerfall.png" "$data/icons/hicolor/256x256/apps/glimmerfall.png"
sed "s|^Exec=.*|Exec=$target/glimmerfall|" "$here/glimmerfall.desktop" > "$data/applications/glimmerfall.desktop"
echo "Glimmerfall installed in $target; start it from the menu or with 'glimmerfall'."
