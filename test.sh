#!/usr/bin/env bash
# Installs what is missing, checks the format and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download"; exit 1; }

# The window tests draw with Mesa under Xvfb, and xdotool is their mouse.
if command -v dpkg-query >/dev/null; then
  missing=()
  for package in xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 \
    libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "Installing ${missing[*]}"
    [ "$(id -u)" = 0 ] && elevate= || elevate=sudo
    $elevate apt-get update -qq
    $elevate env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
else
  for tool in Xvfb xdotool; do
    command -v $tool >/dev/null || { echo "$tool is missing. The tests need Xvfb, xdotool and Mesa's OpenGL."; exit 1; }
  done
fi

dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release -v quiet -p:BakeHints=false
dotnet test -c Release --no-build
