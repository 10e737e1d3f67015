#!/usr/bin/env bash
# Runs the backend and the combat server without the game. Options are passed on; see --help.
source "$(dirname "$0")/common.sh"
build src/Emberlane.Server
exec "${program[@]}" "$@"
