#!/usr/bin/env bash
# Measures the game in Release at 540 x 960 under software GL, and prints "name value" lines.
source "$(dirname "$0")/common.sh"
install_missing "${game_packages[@]}" "${window_test_packages[@]}"
build tools/Emberlane.Bench
with_virtual_display "${program[@]}" "$@"
