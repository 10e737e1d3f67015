#!/usr/bin/env bash
# Builds and opens the game. Options are passed on; see --help.
source "$(dirname "$0")/scripts/common.sh"
install_missing "${game_packages[@]}"
echo "Building Emberlane..." >&2
build_native src/Emberlane.Desktop
exec "${program[@]}" "$@"
