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

# Whether the package $1, or one of its names split by |, is among the installed packages $2, one to a line.
is_among() {
    local name
    for name in ${1//|/ }; do
        [[ $'\n'$2$'\n' == *$'\n'$name$'\n'* ]] && return 0
    done
    return 1
}

# Installs those of the named packages that are missing. Systems that do not use Debian's packages are left as they are.
install_missing() {
    command -v apt-get > /dev/null || return 0

    # One question for them all, since each takes a noticeable part of the time that the game takes to start.
    local installed missing=() package
    # dpkg-query fails when it knows one of the names not at all.
    installed=$(dpkg-query -W -f '${Package} ${Status}\n' ${*//|/ } 2> /dev/null | sed -n 's/ .*ok installed$//p' || true)
    for package in "$@"; do
        is_among "$package" "$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]##*|}" >&2
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    if ((EUID != 0)); then
        command -v sudo > /dev/null && sudo true ||
            fail "That takes root. Have this run as root, then try again: apt-get update; apt-get satisfy$(printf " '%s'" "${missing[@]}")"
        as_root=(sudo "${as_root[@]}")
    fi

    # An unrelated source that is out of reach fails the update, but need not fail the installation. Another of these scripts
    # installing at the same time holds the package lock: wait for it rather than fail.
    local wait=(-o DPkg::Lock::Timeout=600)
    "${as_root[@]}" apt-get "${wait[@]}" update > /dev/null 2>&1 || true
    quietly "${as_root[@]}" apt-get "${wait[@]}" satisfy --yes --quiet --no-remove --no-install-recommends "${missing[@]}"
}

# What a build of $1 is made from: every file that git tracks or would track, by content, and the SDKs. Without git it prints
# nothing, and every build goes ahead.
build_inputs() {
    git rev-parse --is-inside-work-tree > /dev/null 2>&1 || return 0
    {
        echo "$1"
        dotnet --list-sdks
        # A file that is tracked but deleted makes sha1sum complain, which is a difference like any other.
        git ls-files -z --cached --others --exclude-standard | xargs -0 -r sha1sum -- 2>&1
    } | sha1sum
}

# What a build of $1 made (or a publish of it into the folder $2), by size and time, so that a build made since by other means,
# or a deleted output, is never taken for it.
build_outputs() {
    local outputs=${2:-artifacts/bin}
    [[ -n ${2:-} || $1 == *.slnx ]] || outputs+=/$(basename "$1")
    find "$outputs" -type f -printf '%P %s %T@\n' 2> /dev/null | sort | sha1sum
}

# Builds a project or the solution, unless nothing has changed since the last build of it that succeeded. With a folder as $2, it
# publishes the project there instead, for this machine, with its code compiled ahead of time so that it starts sooner.
build() {
    local stamp_file inputs
    stamp_file=artifacts/stamps/$(basename "$1")${2:+-published}
    inputs=$(build_inputs "$1")
    if [[ -n $inputs && -f $stamp_file && $(< "$stamp_file") == "$inputs $(build_outputs "$@")" ]]; then
        return 0
    fi

    if [[ -f artifacts/studio/built ]]; then
        echo "Building..." >&2
    else
        echo "Building... The first build also renders the music, which takes a few minutes." >&2
    fi
    rm -f "$stamp_file"
    if [[ -n ${2:-} ]]; then
        # Beside the installed .NET, as one folder of files: a single self-contained file is slower to start.
        quietly dotnet publish "$1" --configuration Release --output "$2" -p:SelfContained=false -p:PublishSingleFile=false \
            --verbosity quiet --terminalLogger:off
    else
        quietly dotnet build "$1" --configuration Release --verbosity quiet --terminalLogger:off
    fi
    if [[ -n $inputs ]]; then
        # The inputs as they were before the build, so that a file changed during it makes the next build go ahead.
        mkdir -p artifacts/stamps
        echo "$inputs $(build_outputs "$@")" > "$stamp_file"
    fi
}

[[ $(dotnet --list-sdks 2> /dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "Korvessa needs the .NET 10 SDK, with 'dotnet' on the PATH."
