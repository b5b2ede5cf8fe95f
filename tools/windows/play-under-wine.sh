#!/usr/bin/env bash
# Publishes the Windows build and plays it under Wine on a virtual screen, with real mouse and key events: the splash,
# the tutorial fight, the first pack, the main screen, a close, and a restart on the same saves. Then bad options and
# an old OpenGL driver, beside what the Linux build says. It prints what it saw and leaves its pictures in the folder.
#
#   tools/windows/play-under-wine.sh [FOLDER]      # two to three minutes; FOLDER defaults to a new temporary one
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
out=${1:-$(mktemp -d)}
mkdir -p "$out"
out=$(cd "$out" && pwd)
width=540 height=960

missing=()
for package in wine64 wine xvfb xdotool imagemagick libgl1-mesa-dri; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
done
if ((${#missing[@]})); then
    as_root=$([ "$(id -u)" = 0 ] || echo sudo)
    $as_root apt-get update -qq
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

echo "Publishing the Windows build to $out/game"
dotnet publish "$root/src/Sparkpit.Desktop" -c Release -r win-x64 -o "$out/game" -v quiet -nologo >/dev/null
dotnet build "$root/src/Sparkpit.Desktop" -c Release -v quiet -nologo >/dev/null

wine=/usr/lib/wine/wine64
export WINEPREFIX=$out/prefix WINEDEBUG=-all WINEDLLOVERRIDES="winemenubuilder.exe=d"
exec 3>"$out/display"
Xvfb -displayfd 3 -screen 0 1400x2000x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
game=
finish() {
    [ -z "$game" ] || kill "$game" 2>/dev/null || true
    "${wine%/*}/wineserver" -k 2>/dev/null || true
    kill "$xvfb" 2>/dev/null || true
}
trap finish EXIT
for _ in $(seq 50); do [ -s "$out/display" ] && break; sleep 0.1; done
export DISPLAY=:$(head -n 1 "$out/display")
"$wine" wineboot --init >/dev/null 2>&1
"${wine%/*}/wineserver" -w
user=$(id -un)
saves=$WINEPREFIX/drive_c/users/$user/AppData/Local/Sparkpit
journal=$saves/analytics.spdata.jsonl

say() { printf '%s\n' "$*" | tee -a "$out/report.txt"; }
started=0
launch() {
    (cd "$out/game" && exec "$wine" Sparkpit.Desktop.exe --size "${width}x$height") >"$out/game-$1.log" 2>&1 &
    game=$! started=$SECONDS window=
    while [ -z "$window" ]; do
        ((SECONDS - started < 90)) || { say "No window after 90 s; the game said: $(tail -n 3 "$out/game-$1.log")"; exit 1; }
        kill -0 "$game" 2>/dev/null || { say "The game ended before its window opened: $(tail -n 3 "$out/game-$1.log")"; exit 1; }
        window=$(xdotool search --name '^Sparkpit$' 2>/dev/null | head -n 1) || true
        sleep 0.2
    done
    say "Start $1: a window after $((SECONDS - started)) s"
    xdotool windowfocus "$window" 2>/dev/null || true
}
shoot() {
    local X Y
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^[XY]=')"
    import -window root -crop "${width}x$height+$X+$Y" +repage "$out/$1.png"
}
# A press held for a tenth of a second, as a finger's is: the window library reads the button once a frame.
tap() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 mouseup 1; }
hold() { xdotool keydown "$1"; sleep "$2"; xdotool keyup "$1"; }
# Waits up to $2 s for a line in the game's own event journal, tapping $3,$4 every few seconds if given.
await() {
    local since=$SECONDS
    until [ -f "$journal" ] && grep -q "$1" "$journal"; do
        ((SECONDS - since < $2)) || return 1
        [ -z "${3:-}" ] || tap "$3" "$4"
        sleep 2.5
    done
}
close() {
    # What a window manager sends for the close button; a virtual screen has none.
    python3 - "$window" <<'PYTHON'
import ctypes, sys
x = ctypes.cdll.LoadLibrary("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x.XFlush.argtypes = [ctypes.c_void_p]
display = x.XOpenDisplay(None)
event = (ctypes.c_long * 24)()
event[0], event[4], event[6] = 33, int(sys.argv[1]), 32
event[5], event[7] = x.XInternAtom(display, b"WM_PROTOCOLS", 0), x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent(display, int(sys.argv[1]), 0, 0, event)
x.XFlush(display)
PYTHON
    local since=$SECONDS
    while kill -0 "$game" 2>/dev/null; do
        ((SECONDS - since < 30)) || { say "The game did not close within 30 s."; exit 1; }
        sleep 0.2
    done
    wait "$game" && say "Closed by its close button after $((SECONDS - started)) s, exit code 0" \
        || say "Closed by its close button, exit code $?"
    game=
}

: >"$out/report.txt"
say "Wine $("$wine" --version), Windows build of $(git -C "$root" rev-parse --short HEAD), window ${width}x$height"
launch first
# The window opens on the backdrop alone; the splash follows a few seconds later under Wine.
for _ in $(seq 30); do
    sleep 0.5
    shoot 1-splash
    (($(convert "$out/1-splash.png" -format %k info:) > 100)) && break
done
await '"FTUE","progression02":"Control"' 40 || say "The tutorial fight did not start within 40 s."
sleep 2
shoot 2-fight
hold w 3
hold Right 0.5
shoot 3-driving
hold w 2
# The fight ends when the tutorial's foe is wrecked; Continue sits at the bottom, under the stick.
if await '"Complete","progression01":"FTUE","progression02":"Control"' 90 $((width / 2)) $((height * 92 / 100)); then
    say "The tutorial fight was won and left by Continue after $((SECONDS - started)) s"
else
    shoot 4-stuck
    say "The tutorial fight had not been left after 90 s: see 4-stuck.png"
    exit 1
fi
sleep 2
shoot 4-pack
if await '"Complete","progression01":"FTUE","progression02":"Open Box"' 60 $((width / 2)) $((height * 58 / 100)); then
    sleep 2
    shoot 5-main-screen
    say "The first pack was opened by taps and the main screen reached after $((SECONDS - started)) s"
else
    shoot 5-stuck
    say "The first pack was not over after 60 s: see 5-stuck.png"
    exit 1
fi
close
say "Saved in C:\\users\\$user\\AppData\\Local\\Sparkpit (%LOCALAPPDATA%\\Sparkpit):"
(cd "$saves" && find . -type f -printf '  %P, %s bytes\n' | sort) | tee -a "$out/report.txt"

lines=$(wc -l <"$journal")
launch again
sleep 12
shoot 6-after-restart
if grep -q '"Start","progression01":"FTUE","progression02":"Control"' <(tail -n +"$((lines + 1))" "$journal"); then
    say "After the restart the tutorial fight began again: progress was lost"
    exit 1
fi
difference=$(compare -metric AE -fuzz 10% "$out/5-main-screen.png" "$out/6-after-restart.png" null: 2>&1 || true)
say "After the restart no tutorial began again; $((difference * 100 / (width * height)))% of the pixels differ from the main screen before it"
close

echo "Refusals, the Windows build under Wine beside the Linux build:" | tee -a "$out/report.txt"
refuse() {
    local windows linux
    windows=$(cd "$out/game" && env "${@:2}" "$wine" Sparkpit.Desktop.exe $1 2>&1 | grep -v '^ALSA' | tr -d '\r'; echo "exit ${PIPESTATUS[0]}")
    linux=$(env "${@:2}" dotnet "$root/src/Sparkpit.Desktop/bin/Release/net10.0/Sparkpit.Desktop.dll" --data-dir "$out/linux" $1 2>&1
        echo "exit $?")
    say "  ${1:-(no options)} ${*:2}"
    say "    Windows: ${windows//$'\n'/, }"
    [ "$windows" = "$linux" ] && say "    Linux:   the same" || say "    Linux:   ${linux//$'\n'/, }"
}
refuse --turbo
refuse "--size 5x5"
refuse "--seed soon"
refuse "--scene Proving"
refuse "" LIBGL_ALWAYS_SOFTWARE=1 MESA_GL_VERSION_OVERRIDE=2.1
say "Pictures and logs are in $out; this took $SECONDS s"
