# Sourced by ./play, ./test, ./publish and .ci/run: checks for the .NET SDK and installs missing system packages.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -q '^[1-9][0-9]\.'; then
        echo "The .NET 10 SDK is missing: install it and try again." >&2
        exit 1
    fi
}

# require_packages DEBIAN_PACKAGE... installs those that are missing; where it can't, it names them and goes on.
require_packages() {
    [ "$(uname -s)" = Linux ] || return 0
    local missing=() package
    for package in "$@"; do
        has_package "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if command -v apt-get >/dev/null; then
        echo "Installing missing system packages: ${missing[*]}"
        local output
        # Quietly, unless it fails: wine alone brings a score of other packages, each with a line or two.
        as_root apt-get update -qq >/dev/null 2>&1 || true
        if output=$(as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
            "${missing[@]}" 2>&1); then
            return 0
        fi
        echo "$output" >&2
    fi
    echo "Please install your system's equivalent of these Debian packages: ${missing[*]}" >&2
}

has_package() {
    if command -v dpkg-query >/dev/null; then
        dpkg-query -W -f '${Status}' "$1" 2>/dev/null | grep -q 'ok installed'
        return
    fi
    case $1 in
        libgl1 | libgl1-mesa-dri) /sbin/ldconfig -p 2>/dev/null | grep 'libGL\.so\.1' >/dev/null ;;
        fonts-*) [ -n "$(fc-list :lang=zh 2>/dev/null)" ] ;;
        xvfb) command -v Xvfb >/dev/null ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

as_root() {
    if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}
