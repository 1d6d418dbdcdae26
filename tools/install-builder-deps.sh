#!/usr/bin/env bash
# Installs what tools/Letterfall.ContentBuilder reads, from Debian's packages and npm. Only the builder needs
# these; the game and its tests run on the committed content without them. Run as root.
set -euo pipefail
cd "$(dirname "$0")"

packages=(
    librsvg2-bin fonts-comfortaa                        # pictures, captions
    wamerican wbritish wfrench wngerman wspanish wbrazilian   # extra words
    scowl                                               # English abbreviation and Roman-numeral lists
    trans-de-en                                         # German nouns against German names
    libgeonames-common iso-codes                        # German names of towns, countries and regions
    hunspell hunspell-en-us hunspell-en-gb hunspell-fr hunspell-de-de hunspell-es hunspell-pt-br   # level words
)
export DEBIAN_FRONTEND=noninteractive
apt-get install -y --no-install-recommends "${packages[@]}" \
    || { apt-get update && apt-get install -y --no-install-recommends "${packages[@]}"; }

npm ci    # Twemoji SVGs into tools/node_modules
