#!/usr/bin/env bash
# Starts the real program under Xvfb, saves a screenshot of the start menu (reached through the boot
# scene) and of the school, and checks that neither picture is blank.
set -euo pipefail
cd "$(dirname "$0")/.."
configuration="${1:-Release}"
program="src/Vespers.Desktop/bin/$configuration/net10.0/vespers"
out="$(mktemp -d /tmp/vespers-smoke.XXXXXX)"
data="$out/data"
export XDG_STATE_HOME="$out/state"

shoot() {
    local name="$1"; shift
    timeout 120 xvfb-run -a -s "-screen 0 1280x720x24" "$program" --windowed --size 1280x720 --data-dir "$data" \
        --screenshot "$out/$name.png" "$@" >"$out/$name.log" 2>&1 || { cat "$out/$name.log" >&2; echo "smoke: $name run failed" >&2; exit 1; }
    python3 tools/check_png.py "$out/$name.png"
}

shoot menu --after 3.5
shoot school --scene 4 --after 2.5
echo "smoke: screenshots in $out"
