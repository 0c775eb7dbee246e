# Shared by ./play and ./test, which set $root before they source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window with OpenGL needs, and what the tests need besides to open one on a display of their own and drive it.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool)

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Menagerie needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# On Debian and its kin, installs those of the packages that are missing, or says how to. Elsewhere it does nothing.
require_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
            >/dev/null && return
    fi

    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    exit 1
}

# Runs a command and shows what it printed only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) && return
    echo "$output" >&2
    return 1
}
