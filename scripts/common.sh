# Shared by the scripts in this folder; not run by itself.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1
configuration=${CONFIGURATION:-Release}

command -v dotnet >/dev/null || { echo "Tumbletop needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }

# need PACKAGE...: installs the Debian packages that are missing. Other systems bring their own.
need() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing what this machine lacks: ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# need_graphics [PACKAGE...]: what a window needs, and more.
need_graphics() {
    need libgl1 libgl1-mesa-dri "$@"
}

# has_display: whether a window can open without Xvfb.
has_display() {
    [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}" ]
}

# build PATH: builds a project or the solution, and speaks only when that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration "$configuration" --verbosity quiet 2>&1) && return
    echo "$output" | sed 's/ \[[^]]*\]$//' | awk '!seen[$0]++' >&2
    return 1
}

# program PROJECT: the path of a built executable.
program() {
    echo "$root/artifacts/bin/$1/$(echo "$configuration" | tr "[:upper:]" "[:lower:]")/$1"
}
