#!/bin/sh
# Remakes content/fonts from the full fonts. Needs npm and fontTools (Debian: python3-fonttools).
set -eu

python=${PYTHON:-/usr/bin/python3}
fonts=$(cd "$(dirname "$0")/.." && pwd)/content/fonts
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
mkdir -p "$fonts"
cd "$scratch"

latin=20-7E,A0-FF,2013,2014,2018,2019,201C,201D,2022,2026,20AC,2122,2212
cjk_punctuation=3000-3003,3008-3011,3014-3017,301C,30FB,FF01-FF5E,FFE5

# characters CODEC FIRST LAST: every character whose two-byte code lies in that range.
characters() {
    "$python" -c '
import sys
codes = range(int(sys.argv[2], 16), int(sys.argv[3], 16) + 1)
text = "".join(code.to_bytes(2, "big").decode(sys.argv[1], "ignore") for code in codes)
sys.stdout.buffer.write(text.encode())' "$@"
}

# subset PACKAGE WEIGHT NAME [OPTION...]
subset() {
    package=$1 weight=$2 name=$3
    shift 3
    tar xzf "$(npm pack --silent "@expo-google-fonts/$package")"
    "$python" -m fontTools.subset "package/$weight/${name}_$weight.ttf" --output-file="$fonts/$name.ttf" \
        --no-hinting --drop-tables+=GSUB,BASE,STAT,vhea,vmtx "$@"
    cp package/LICENSE_FONT "$fonts/$name-OFL.txt"
}

characters gb2312 B0A1 D7F9 > simplified.txt
characters big5 A440 C67E > traditional.txt
subset fredoka@0.4.1 600SemiBold Fredoka --unicodes=$latin --layout-features=kern
subset noto-sans-sc@0.4.3 700Bold NotoSansSC --unicodes=$latin,$cjk_punctuation --text-file=simplified.txt --layout-features=
subset noto-sans-tc@0.4.3 700Bold NotoSansTC --unicodes=$latin,$cjk_punctuation --text-file=traditional.txt --layout-features=
