#!/bin/sh
# Starts the installed game. The program finds its content beside itself in /usr/lib/letterfall and keeps the
# player's data in $XDG_DATA_HOME/letterfall (else ~/.local/share/letterfall); every argument goes through as given.
exec /usr/lib/letterfall/Letterfall "$@"
