# Sourced by every script: finds the repository, installs missing Debian packages, builds and runs projects.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-lato fonts-noto-core fonts-noto-color-emoji libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
window_test_packages=(xvfb xauth xdotool)
# The server's tests run some callers in a network of their own.
server_test_packages=(iproute2 util-linux)

if ! command -v dotnet >/dev/null; then
  echo "Emberlane needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# build src/Emberlane.Desktop: builds in Release, silently unless it fails, and sets $program.
build() {
  local name output
  name=$(basename "$1")
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
  program=(dotnet "$root/artifacts/bin/$name/release/$name.dll")
}

# build_native src/Emberlane.Desktop: as build, but compiled ahead of time, which makes for a quicker start and smoother first frames.
# That takes a compiler package for this kind of machine; where there is none, the plain build serves.
build_native() {
  local name
  name=$(basename "$1")
  if dotnet publish "$root/$1" -c Release -p:PublishReadyToRun=true -v quiet >/dev/null 2>&1; then
    program=(dotnet "$root/artifacts/publish/$name/release/$name.dll")
  else
    build "$1"
  fi
}

# Without -noreset the display starts over when a window closes, and the next one has to wait.
with_virtual_display() {
  xvfb-run -a -s "-noreset -screen 0 1280x2048x24" "$@"
}

# check_line_width src tests: fails on a line of code past column 140, which the formatter leaves alone.
check_line_width() {
  local long
  long=$(LC_ALL=C.UTF-8 grep -rnP --include='*.cs' --include='*.glsl' --include='*.vert' --include='*.frag' \
    --exclude-dir=obj --exclude-dir=bin '^.{141,}' "$@" || true)
  if [[ -n $long ]]; then
    echo "Lines of code end by column 140:" >&2
    echo "$long" | cut -c1-160 >&2
    return 1
  fi
}
