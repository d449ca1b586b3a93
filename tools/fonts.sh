#!/usr/bin/env bash
# Remakes the fonts in assets/fonts from the full Noto Sans CJK collections, cut down to the letters of the game's texts.
# Run it whenever a text changes; the content tests name any letter that the shipped fonts lack.
#   tools/fonts.sh           takes the collections of the fonts-noto-cjk package
#   tools/fonts.sh FOLDER    takes NotoSansCJK-Regular.ttc and NotoSansCJK-Bold.ttc from FOLDER
set -euo pipefail
source "$(dirname "$0")/common.sh"

full=${1:-/usr/share/fonts/opentype/noto}
license=/usr/share/doc/fonts-noto-cjk/copyright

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

if ! python_with_fonttools >/dev/null || ! has_full_fonts; then
  install_packages python3-fonttools fonts-noto-cjk || true
fi
python=$(python_with_fonttools) || { echo "Please install fontTools (python3-fonttools, or pip install fonttools)." >&2; exit 1; }
has_full_fonts || {
  echo "Please install Noto Sans CJK (fonts-noto-cjk), or name the folder that holds NotoSansCJK-Regular.ttc and -Bold.ttc." >&2
  echo "The license text is read from $license." >&2
  exit 1
}

"$python" "$ROOT/tools/fonts.py" "$full" "$license"
