#!/bin/sh
# The little tune of a right answer: four bright plucked notes climbing a major chord, the last
# one left to ring. Short and softer than a voice, so Ombi's next words stay clear over it.
# Needs sox with Ogg Vorbis.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
out="$here/../../src/Ombi.Content/Resources/Sounds/bravo.ogg"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$(dirname "$out")"
i=0
for note in G5 B5 D6; do
    i=$((i + 1))
    sox -n -r 44100 -c 1 "$work/$i.wav" synth 0.11 pluck "$note" fade q 0.002 0.11 0.03
done
sox -n -r 44100 -c 1 "$work/4.wav" synth 0.45 pluck G6 fade q 0.002 0.45 0.3
sox "$work/1.wav" "$work/2.wav" "$work/3.wav" "$work/4.wav" "$out" gain -n -8
echo "wrote $(cd "$(dirname "$out")" && pwd)/bravo.ogg"
