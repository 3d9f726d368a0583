#!/bin/sh
# Removes what install.sh put in place. Saves and the log (~/.local/share/glimmerfall) are kept.
set -eu
data=${XDG_DATA_HOME:-$HOME/.local/share}
rm -rf "$HOME/.local/opt/glimmerfall"
rm -f "$HOME/.local/bin/glimmerfall" "$data/applications/glimmerfall.desktop" "$data/icons/hicolor/256x256/apps/glimmerfall.png"
echo "Glimmerfall removed; your saves in $data/glimmerfall are kept."
