# Shared by ./play, ./playtest and ./test.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Wickmore needs the .NET 10 SDK: install it so that 'dotnet' is on the PATH." >&2
    exit 1
fi

assembly_of() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Even a build with nothing to do takes seconds, so it is skipped when no source is newer than the last one.
build_if_changed() {
    local stamp output
    stamp="$(assembly_of "$(basename "$1")").stamp"
    if [[ -e $stamp && -z $(find "$root"/{src,tools,resources} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        return
    fi
    echo "Building..." >&2
    if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    touch "$stamp"
}

on_virtual_screen() {
    xvfb-run --auto-servernum --server-args="-screen 0 3840x2160x24" "$@"
}
