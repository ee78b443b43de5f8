# Shared by the scripts in the repository's root, which source it from there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The typeface, OpenGL, and what the window needs of X11.
game_packages=(fonts-mplus libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
# A display for machines that have none, and a hand to work its mouse.
virtual_display_packages=(xvfb xauth xdotool)

command -v dotnet > /dev/null || {
    echo "Korvessa needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
install_missing() {
    command -v dpkg-query > /dev/null || return 0

    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2> /dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, keeping standard output free for the program that follows.
build() {
    [[ -d artifacts/studio-cache ]] || echo "Building. The first build also renders the music, which takes a few minutes." >&2
    dotnet build "$1" --configuration Release --verbosity quiet --terminalLogger:off --consoleLoggerParameters:NoSummary >&2
}
