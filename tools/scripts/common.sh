# Shared by the scripts in the repository's root, which source it from there. Everything is said on standard error,
# which keeps standard output free for the program that follows.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's packages. Where a package has had two names, either will do.
game_packages=(
    fonts-mplus libfontconfig1                           # the typeface
    libgl1 libgl1-mesa-dri libglx-mesa0                  # OpenGL
    libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2  # the window
    libpulse0 'libasound2t64|libasound2'                 # sound
)
# A display for machines that have none, and a hand to work its mouse.
virtual_display_packages=(xvfb xauth xdotool)

fail() {
    echo "$*" >&2
    exit 1
}

# Runs a command and shows what it printed only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || fail "$output"
}

is_installed() {
    [[ $(dpkg-query -W -f '${Status}\n' ${1//|/ } 2> /dev/null) == *"ok installed"* ]]
}

# Installs those of the named packages that are missing. Systems that do not use Debian's packages are left as they are.
install_missing() {
    command -v apt-get > /dev/null || return 0

    local missing=() package
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]##*|}" >&2
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    if ((EUID != 0)); then
        command -v sudo > /dev/null && sudo true ||
            fail "That takes root. Have this run as root, then try again: apt-get update; apt-get satisfy$(printf " '%s'" "${missing[@]}")"
        as_root=(sudo "${as_root[@]}")
    fi

    # An unrelated source that is out of reach fails the update, but need not fail the installation.
    "${as_root[@]}" apt-get update > /dev/null 2>&1 || true
    quietly "${as_root[@]}" apt-get satisfy --yes --quiet --no-remove --no-install-recommends "${missing[@]}"
}

# Builds a project or the solution.
build() {
    if [[ -f artifacts/studio/built ]]; then
        echo "Building..." >&2
    else
        echo "Building... The first build also renders the music, which takes a few minutes." >&2
    fi
    quietly dotnet build "$1" --configuration Release --verbosity quiet --terminalLogger:off
}

[[ $(dotnet --list-sdks 2> /dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "Korvessa needs the .NET 10 SDK, with 'dotnet' on the PATH."
