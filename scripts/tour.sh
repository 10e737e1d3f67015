#!/usr/bin/env bash
# Usage: tour.sh DIR [language] [chapter...]
# Plays the game by pointer events in a window on a virtual display, and saves a PNG of each screen in DIR.
source "$(dirname "$0")/common.sh"
install_missing "${game_packages[@]}" "${window_test_packages[@]}"
build tools/Emberlane.Tour
with_virtual_display "${program[@]}" "$@"
