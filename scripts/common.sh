# Shared by run, test, bench and .ci/run, which source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

FONT_PACKAGES=(libfontconfig1 fonts-noto-cjk)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libpulse0)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the Debian packages that are missing. On other systems it does nothing.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing packages: ${missing[*]}"
    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "Install them as root, then try again: apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Makes a game started from now on that crashes leave a report of its threads' stacks in artifacts/crashes, named after
# its process's number: a native crash says nothing in the game's log.
keep_crash_reports() {
    mkdir -p artifacts/crashes
    export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=1 DOTNET_EnableCrashReport=1
    export DOTNET_DbgMiniDumpName=$PWD/artifacts/crashes/brevane-%p.dmp
}

# The reports that keep_crash_reports made for the game in process $1, if it crashed.
crash_report() {
    local report=artifacts/crashes/brevane-$1.dmp.crashreport.json
    [[ -f $report ]] && echo " Its threads' stacks are in $report."
    return 0
}

# Builds a project, and shows the compiler's output only when it fails.
build() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: dotnet is not on the PATH."
    echo "Building $1"
    local output
    output=$(dotnet build "$1" -v q 2>&1) || fail "$output"
}
