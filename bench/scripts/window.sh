# Sourced by the window benchmarks: builds the game in Release, sets $dll, and starts a virtual
# display larger than the window (so the window keeps its full 1280x720), stopped on exit.
dotnet build src/Ombi -c Release -v q -nologo >/dev/null 2>&1 || { echo "build failed"; exit 1; }
dll=$(ls src/Ombi/bin/Release/*/Ombi.dll | head -1)
for n in $(seq 200 260); do [ -e "/tmp/.X11-unix/X$n" ] || [ -e "/tmp/.X$n-lock" ] || break; done
Xvfb ":$n" -screen 0 1600x900x24 >/dev/null 2>&1 & xp=$!
trap 'kill $xp 2>/dev/null' EXIT
export DISPLAY=":$n"; sleep 1
