#!/usr/bin/env bash
# Runs the real program for a moment with the sound card replaced by ALSA's file device, then checks that
# the raw capture holds the sound it was asked to play. Needs a built program and tests (Release by default)
# and Xvfb. The capture grows by hundreds of megabytes a second (the file device takes audio as fast as it
# comes), so the run is kept short and the folder is removed afterwards.
#   tools/audio-capture.sh [Configuration] [sound group]
set -euo pipefail
cd "$(dirname "$0")/.."
configuration="${1:-Release}"
group="${2:-day_sound}"
program="src/Vespers.Desktop/bin/$configuration/net10.0/vespers"
work="$(mktemp -d /tmp/vespers-audio.XXXXXX)"
trap 'rm -rf "$work"' EXIT
capture="$work/capture.raw"

# The file device writes raw interleaved float32 stereo at 48 kHz; its slave "null" throws the audio away.
cat >"$work/.asoundrc" <<ASOUNDRC
pcm.!default { type file slave.pcm "null" file "$capture" format "raw" }
ASOUNDRC

HOME="$work" XDG_STATE_HOME="$work/state" VESPERS_AUDIO_PROBE="$group" \
    timeout 120 xvfb-run -a -s "-screen 0 1280x720x24" "$program" --windowed --size 1280x720 --data-dir "$work/data" \
    --sandbox room --after 2 --screenshot "$work/shot.png" >"$work/run.log" 2>&1 \
    || { cat "$work/run.log" >&2; echo "audio-capture: the program failed" >&2; exit 1; }
grep -q "audio: streaming" "$work/run.log" || { cat "$work/run.log" >&2; echo "audio-capture: the program did not open the sound stream" >&2; exit 1; }
[ -s "$capture" ] || { echo "audio-capture: nothing was written to $capture" >&2; exit 1; }

VESPERS_AUDIO_CAPTURE="$capture" dotnet test tests/Vespers.Tests -c "$configuration" --no-build -nologo \
    --filter "FullyQualifiedName~Vespers.Tests.Audio.AudioCaptureTests"
echo "audio-capture: \"$group\" reached the sound card ($(du -h "$capture" | cut -f1) captured)"
