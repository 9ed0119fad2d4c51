# Shared by the scripts in this folder.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# program NAME: the built program of that project.
program() { echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"; }

# build_if_stale FOLDER: builds the project there unless nothing has changed since it was last built.
# Several copies of a script may ask at once; the first builds and the others wait.
build_if_stale() {
    local stamp="$root/artifacts/${1//\//-}.built"
    mkdir -p "$root/artifacts"
    (
        if command -v flock >/dev/null; then flock 9; fi
        cd "$root"
        if [ -f "$stamp" ] && [ -z "$(find src assets authoring tests/playtest "$1" Directory.* \
            -path tests/playtest/scripts -prune -o -newer "$stamp" -print -quit)" ]; then
            exit 0
        fi
        touch "$stamp.new"
        output=$(dotnet build "$1" -c Release -v quiet 9>&-) || { sort -u <<<"$output" >&2; exit 1; }
        mv "$stamp.new" "$stamp"
    ) 9>"$root/artifacts/build.lock"
}

# with_display COMMAND...: runs it on the display, or under Xvfb where Linux has none.
with_display() {
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        with_virtual_display "$@"
    else
        "$@"
    fi
}

# with_virtual_display COMMAND...: Xvfb picks a free display itself, so copies can start side by side.
with_virtual_display() {
    local number server status=0
    exec 8< <(exec Xvfb -displayfd 1 -screen 0 2304x2048x24 -nolisten tcp -noreset 2>/dev/null)
    server=$!
    read -r number <&8 || { echo "Xvfb did not start; scripts/test installs it." >&2; return 1; }
    DISPLAY=":$number" WAYLAND_DISPLAY= "$@" || status=$?
    kill "$server"
    return "$status"
}
