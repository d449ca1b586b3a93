#!/usr/bin/env bash
# Builds the game for players on every desktop, and packs each build into artifacts/release/. Each runs wherever it is
# unpacked, with its own .NET and the assets; on macOS it is an application, Tarnix.app. One build alone is
# `dotnet publish src/desktop -c Release -r PLATFORM`, into artifacts/publish/Tarnix.Desktop/release_PLATFORM.
#   tools/release.sh                  linux-x64, win-x64, osx-arm64 and osx-x64
#   tools/release.sh win-x64 ...      only these
set -euo pipefail
source "$(dirname "$0")/common.sh"
cd "$ROOT"

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64 osx-x64)
has zip || install_packages zip || { echo "Please install zip." >&2; exit 1; }

release="$ROOT/artifacts/release"
version=$(dotnet msbuild src/desktop -getProperty:Version)
application_id=$(sed -n 's/.*ApplicationId = "\(.*\)";/\1/p' src/tarnix/BuildSettings.cs)
if [ -z "$application_id" ]; then
  echo "Cannot read ApplicationId in src/tarnix/BuildSettings.cs, which Tarnix.app needs as its CFBundleIdentifier." >&2
  exit 1
fi

# macOS reads an application's name, program and icon from this. The minimum is that of the .NET it brings.
info_plist() {
  cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Tarnix</string>
  <key>CFBundleDisplayName</key><string>Tarnix</string>
  <key>CFBundleIdentifier</key><string>$application_id</string>
  <key>CFBundleExecutable</key><string>tarnix</string>
  <key>CFBundleIconFile</key><string>Tarnix</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.role-playing-games</string>
  <key>LSMinimumSystemVersion</key><string>12.0</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

for platform in "${platforms[@]}"; do
  echo "== $platform"
  stage="$release/$platform"
  archive="$release/Tarnix-$version-$platform"
  rm -rf "$stage" "$archive".*
  mkdir -p "$stage"
  case $platform in
    osx-*)
      contents="$stage/Tarnix.app/Contents"
      publish_for "$platform" "$contents/MacOS"
      dotnet run --project tools/appicon -c Release -v quiet -- "$contents/Resources/Tarnix.icns"
      info_plist >"$contents/Info.plist"
      (cd "$stage" && zip -qrX "$archive.zip" Tarnix.app)
      ;;
    win-*)
      publish_for "$platform" "$stage/Tarnix"
      (cd "$stage" && zip -qrX "$archive.zip" Tarnix)
      ;;
    *)
      publish_for "$platform" "$stage/Tarnix"
      tar -C "$stage" --owner=0 --group=0 -czf "$archive.tar.gz" Tarnix
      ;;
  esac
done

ls -l "$release"/Tarnix-*.*
