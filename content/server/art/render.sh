#!/bin/sh
# Draws the promoted apps' full-page pictures that the server hands out under /files/cross_sell/.
# Needs rsvg-convert (librsvg2-bin), ImageMagick and the Inter typeface (fonts-inter). Run it after editing an SVG here,
# then raise that app's picture tags in config/*/cross_sell.xml, so that devices download the new picture.
set -eu
cd "$(dirname "$0")"
for art in *_portrait.svg *_landscape.svg; do
  name=${art%.svg}
  app=${name%_*}
  orientation=${name##*_}
  mkdir -p "../files/cross_sell/$app"
  rsvg-convert "$art" -o "/tmp/$name.png"
  convert "/tmp/$name.png" -strip -sampling-factor 4:2:0 -quality 88 "../files/cross_sell/$app/$orientation.jpg"
  rm "/tmp/$name.png"
done
