#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/<platform>. Without arguments: all three platforms.
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for platform; do
  dotnet publish src/Desktop -c Release -r "$platform" --self-contained -p:DebugType=none -o "artifacts/$platform"
  rm -f "artifacts/$platform/"*.pdb
  cp docs/licences.md "artifacts/$platform/"
done
