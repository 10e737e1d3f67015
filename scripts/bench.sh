#!/usr/bin/env bash
# Usage: bench.sh [startup] [menu] [combat] [newcomer] [memory] [engine]
# Measures the game, built as play.sh builds it, at 540 x 960 under software GL, and prints "name value" lines.
source "$(dirname "$0")/common.sh"
install_missing "${game_packages[@]}" "${window_test_packages[@]}"
build_native src/Emberlane.Desktop
game=${program[-1]}
build_native tools/Emberlane.Bench

# Every run meets what a first launch meets: a driver that has not yet compiled the game's shaders. The startup stage measures a
# later launch too, with a cache of its own.
export MESA_SHADER_CACHE_DISABLE=true
with_virtual_display "${program[@]}" --game "$game" "$@"
