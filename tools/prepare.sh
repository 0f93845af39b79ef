# Shared by play, test and dev: installs missing system packages and builds a project.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
text_packages=(libfontconfig1 fonts-roboto-slab fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libgl1-mesa-dri)
desktop_packages=(libpulse0 libnotify-bin xdg-utils)
virtual_screen_packages=(xvfb xdotool)

# need PACKAGE...: installs those that are missing, or names them and fails when it may not.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null && { [ -t 0 ] || sudo -n true 2>/dev/null; }; then
      as_root=(sudo)
    else
      echo "Grellhaven needs these packages. Install them as root: apt-get install ${missing[*]}" >&2
      return 1
    fi
  fi
  echo "Installing the system packages that Grellhaven needs: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# build PROJECT: makes an optimised build, and speaks only when that fails.
build() { dotnet_quietly build "$1"; }

# publish PROJECT: as build, but compiled ahead to machine code, so that nothing waits for the compiler the first time that it
# runs; the program lands in artifacts/publish.
publish() { dotnet_quietly publish "$1" -p:PublishReadyToRun=true; }

dotnet_quietly() {
  command -v dotnet >/dev/null || { echo "Grellhaven needs the .NET 10 SDK." >&2; return 1; }
  local verb=$1 project=$2 output
  shift 2
  output=$(dotnet "$verb" "$root/$project" -c Release -v quiet -clp:NoSummary "$@" 2>&1) || { echo "$output" >&2; return 1; }
}
