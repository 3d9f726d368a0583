#!/usr/bin/env bash
# Builds the downloadable packages into dist/ (or the folder given): a self-contained, trimmed build of the
# desktop program for each platform in one folder with the levels inside, archived, and prints their sizes.
# Linux also gets the icon (painted by the game), the menu entry and the install scripts.
# Usage: packaging/package.sh [OUT_DIR] [RID ...]   (default RIDs: linux-x64 win-x64 osx-arm64)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=$(mkdir -p "${1:-$root/dist}" && cd "${1:-$root/dist}" && pwd)
shift || true
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-arm64)

archives=()
for rid in "${rids[@]}"; do
    name=glimmerfall-$rid
    dir=$out/$name
    rm -rf "$dir"
    echo "== $rid"
    dotnet publish "$root/src/Glimmerfall.Desktop" -c Release -r "$rid" -o "$dir" -p:DebugType=none --nologo -v quiet
    case $rid in
        linux-*)
            # The icon is painted by the build machine's own copy of the program: no display needed.
            dotnet run -c Release --project "$root/src/Glimmerfall.Desktop" -- --write-icon "$dir/glimmerfall.png" >/dev/null
            cp "$root/packaging/linux/glimmerfall.desktop" "$root/packaging/linux/install.sh" "$root/packaging/linux/uninstall.sh" "$dir/"
            tar -C "$out" -czf "$out/$name.tar.gz" "$name"
            archives+=("$out/$name.tar.gz")
            ;;
        win-*)
            rm -f "$out/$name.zip"
            (cd "$out" && zip -qr "$name.zip" "$name")
            archives+=("$out/$name.zip")
            ;;
        *)
            tar -C "$out" -czf "$out/$name.tar.gz" "$name"
            archives+=("$out/$name.tar.gz")
            ;;
    esac
done

echo
echo "Packages:"
for archive in "${archives[@]}"; do
    folder=$out/$(basename "$archive" | sed -E 's/\.(tar\.gz|zip)$//')
    printf '  %-34s %6s MB   (unpacked %s)\n' "$(basename "$archive")" \
        "$(awk -v b="$(stat -c %s "$archive")" 'BEGIN { printf "%.1f", b / 1048576 }')" "$(du -sh "$folder" | cut -f1)"
done
