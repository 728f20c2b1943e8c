#!/usr/bin/env bash
# Makes the release builds: a self-contained game for each platform, with the data folder, the licences, a README
# of how to start, and (Linux) a .desktop file with the icon. Archives go to dist/ (or --out DIR):
# Smokestack-VERSION-linux-x64.tar.gz, Smokestack-VERSION-osx-arm64.tar.gz, Smokestack-VERSION-win-x64.zip.
#
# linux-x64 is compiled ahead of time to native code (NativeAOT: no JIT, less memory, faster start); it needs a C
# compiler and linker, clang or else gcc, on PATH. win-x64 and osx-arm64 cannot be compiled ahead of time from Linux,
# so they are ReadyToRun builds (precompiled code on the .NET runtime, which still compiles just in time where needed).
#
#   bash scripts/publish.sh [--out DIR] [RID ...]      (default: dist/, and linux-x64 win-x64 osx-arm64)
#
# The unpacked folder of each build stays in DIR/RID/Smokestack.
set -euo pipefail
cd "$(dirname "$0")/.."

dist=dist
if [ "${1:-}" = "--out" ]; then dist=$2; shift 2; fi
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
version=$(sed -nE 's|.*<InformationalVersion>([^<]+)</InformationalVersion>.*|\1|p' Directory.Build.props)

for rid in "${rids[@]}"; do
  out="$dist/$rid/Smokestack"
  rm -rf "$dist/$rid"
  echo "Publishing $rid to $out"
  case "$rid" in
    linux-x64)
      command -v clang >/dev/null || command -v gcc >/dev/null \
        || { echo "error: the linux-x64 build is linked by clang or gcc; neither is on PATH (apt-get install gcc)" >&2; exit 1; }
      compile=(-p:PublishAot=true) ;;
    *) compile=(-p:PublishReadyToRun=true) ;;
  esac
  dotnet publish src/Game.Desktop/Game.Desktop.csproj -c Release -r "$rid" --self-contained true \
    "${compile[@]}" -p:DebugType=none -p:GenerateDocumentationFile=false \
    --nologo -v q -o "$out"
  cp packaging/START.md "$out/README.md"
  cp -r packaging/licenses "$out/licenses"
  case "$rid" in
    linux-*)
      cp packaging/smokestack.desktop packaging/install-desktop-entry.sh "$out/"
      chmod +x "$out/Smokestack" "$out/install-desktop-entry.sh"
      tar -C "$dist/$rid" -czf "$dist/Smokestack-$version-$rid.tar.gz" Smokestack ;;
    osx-*)
      chmod +x "$out/Smokestack"
      tar -C "$dist/$rid" -czf "$dist/Smokestack-$version-$rid.tar.gz" Smokestack ;;
    win-*)
      command -v zip >/dev/null || { echo "error: the win-x64 archive needs zip (apt-get install zip)" >&2; exit 1; }
      (cd "$dist/$rid" && rm -f "../Smokestack-$version-$rid.zip" && zip -qr "../Smokestack-$version-$rid.zip" Smokestack) ;;
  esac
done
ls -l "$dist"/*.tar.gz "$dist"/*.zip 2>/dev/null || true
