#!/usr/bin/env bash
# Usage: soak.sh [--stages play monkey kill fuzz] [--seed N] [--short]
# Plays, pokes, kills and fuzzes the game without a window, and prints "name value" lines. Exits with 1 if anything went wrong.
source "$(dirname "$0")/common.sh"
install_missing "${game_packages[@]}"
build tools/Emberlane.Soak
exec "${program[@]}" "$@"
