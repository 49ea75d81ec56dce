#!/usr/bin/env bash
# Builds Vespers, runs every test, then opens the real window under a virtual display and checks
# that the start menu and the school are drawn.
set -euo pipefail
cd "$(dirname "$0")"

say() { printf '\n== %s\n' "$*"; }

if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET 10 SDK is needed (https://dotnet.microsoft.com/download); 'dotnet' is not on PATH." >&2
    exit 1
fi

smoke=1
if ! command -v xvfb-run >/dev/null 2>&1; then
    if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
        say "Installing Xvfb for the window smoke test"
        apt-get update -qq >/dev/null
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth >/dev/null
    else
        echo "Xvfb is missing: install it (sudo apt-get install xvfb xauth) to run the window smoke test; skipping it." >&2
        smoke=0
    fi
fi

say "Build"
dotnet build Vespers.sln -c Release -warnaserror -nologo -v quiet

say "Unit and scene tests"
dotnet test tests/Vespers.Tests -c Release --no-build -nologo

if [ "$smoke" = 1 ]; then
    say "Window smoke test"
    tools/smoke.sh Release
    say "Sound card capture test"
    tools/audio-capture.sh Release
fi
say "All tests passed"
