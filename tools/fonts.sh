#!/usr/bin/env bash
# Remakes the fonts in assets/fonts from the full Noto Sans CJK collections, cut down to the letters of the game's texts.
# Run it whenever a text changes; the content tests name any letter that the shipped fonts lack.
#   tools/fonts.sh           takes the collections of the fonts-noto-cjk package, and the license from its copyright file
#   tools/fonts.sh FOLDER    takes NotoSansCJK-Regular.ttc and NotoSansCJK-Bold.ttc from FOLDER, and the license from the
#                            file LICENSE beside them, as the fonts' own release has it; no font package is needed then
set -euo pipefail
source "$(dirname "$0")/common.sh"

folder=${1:-}
if [ -n "$folder" ]; then
  full=$folder license=$folder/LICENSE
else
  full=/usr/share/fonts/opentype/noto license=/usr/share/doc/fonts-noto-cjk/copyright
fi

# Debian's fontTools belongs to its own Python, which another one found first on the PATH may not see.
python_with_fonttools() {
  local python
  for python in python3 /usr/bin/python3; do
    if has "$python" && "$python" -c 'import fontTools.subset' 2>/dev/null; then
      echo "$python"
      return
    fi
  done
  return 1
}

has_full_fonts() { [ -e "$full/NotoSansCJK-Regular.ttc" ] && [ -e "$full/NotoSansCJK-Bold.ttc" ] && [ -e "$license" ]; }

if [ -n "$folder" ]; then
  has_full_fonts || { echo "$folder must hold NotoSansCJK-Regular.ttc, NotoSansCJK-Bold.ttc and LICENSE." >&2; exit 1; }
  python_with_fonttools >/dev/null || install_packages python3-fonttools || true
elif ! python_with_fonttools >/dev/null || ! has_full_fonts; then
  install_packages python3-fonttools fonts-noto-cjk || true
fi
python=$(python_with_fonttools) || { echo "Please install fontTools (python3-fonttools, or pip install fonttools)." >&2; exit 1; }
has_full_fonts || {
  echo "Please install Noto Sans CJK (fonts-noto-cjk), or name a folder that holds NotoSansCJK-Regular.ttc, -Bold.ttc and LICENSE." >&2
  exit 1
}

"$python" "$ROOT/tools/fonts.py" "$full" "$license"
