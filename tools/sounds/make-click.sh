#!/bin/sh
# The click that every on-screen control makes: a short, soft wooden "tock" that falls in pitch,
# quiet enough not to startle, short enough not to cover a voice. Needs sox with Ogg Vorbis.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
out="$here/../../src/Ombi.Content/Resources/Sounds/click.ogg"
mkdir -p "$(dirname "$out")"
sox -n -r 44100 -c 1 "$out" synth 0.07 sine 1000-520 fade q 0.003 0.07 0.055 gain -4
echo "wrote $(cd "$(dirname "$out")" && pwd)/click.ogg"
