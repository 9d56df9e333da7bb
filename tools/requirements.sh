# What ./play and ./test need of the machine, and how they compile the game. They source this file.

# The gem shop's checkout opens in the browser, which the game starts through xdg-open.
packages_to_play=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 xdg-utils)
# Compiling to native code links with clang, against zlib.
packages_to_compile=(clang zlib1g-dev)
packages_to_test=(xvfb xfonts-base xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Brindle Dash is built with the .NET 10 SDK; install it, and try again." >&2
    exit 1
fi

# A built program looks for the runtime only in the usual places, and the SDK may be anywhere.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# Installs the Debian packages that are missing, or names them where that would need a password.
require_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package installed missing=() as_root=()
    installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        as_root=(sudo --non-interactive)
        if ! "${as_root[@]}" true 2>/dev/null; then
            echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
            exit 1
        fi
    fi

    echo "Installing ${missing[*]}..." >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2
}

# Compiles a program to native code into a folder, unless the sources have not changed since it was last put there.
# The program's own folder and any further paths count as sources, beside the game's.
compile_natively() {
    local folder=$1 project=$2 root sources runtime
    root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
    sources=$(cd "$root" && find src tools/Bake tools/requirements.sh Directory.* global.json "${@:2}" -type f -exec cksum {} + | sort | cksum)
    [[ -f $folder/sources && $(<"$folder/sources") == "$sources" ]] && return 0

    if ! command -v clang >/dev/null && ! command -v gcc >/dev/null; then
        echo "Compiling Brindle Dash to native code needs clang and zlib's headers. Without them: dotnet run -c Release --project src/Desktop" >&2
        exit 1
    fi

    echo "Compiling $project to native code..." >&2
    rm -rf "$folder"

    # With the runtime named, this build keeps its files apart from those of the plain build, which the tests and tools use.
    runtime=$(dotnet --info | awk '$1 == "RID:" { print $2; exit }')
    (cd "$root" && dotnet publish "$project" --configuration Release --runtime "$runtime" --output "$folder" --verbosity quiet) >&2
    echo "$sources" >"$folder/sources"
}
