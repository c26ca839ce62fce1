#!/bin/sh
# The slate's "not yet": two soft notes that fall, a gentle "oh-oh" that a child knows at once
# without words; short enough not to cover a voice, never a buzzer. Needs sox with Ogg Vorbis.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
out="$here/../../src/Ombi.Content/Resources/Sounds/encore.ogg"
mkdir -p "$(dirname "$out")"
sox -n -r 44100 -c 1 "$out" \
    synth 0.16 sine 523 synth 0.16 sine mix 784 fade q 0.01 0.16 0.05 : \
    synth 0.24 sine 392 synth 0.24 sine mix 587 fade q 0.01 0.24 0.12 \
    gain -9
echo "wrote $(cd "$(dirname "$out")" && pwd)/encore.ogg"
