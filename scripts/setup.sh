# Shared by ./run, ./test and ./dev. Source it from the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core fonts-noto-cjk fonts-quicksand)
HEADLESS_PACKAGES=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. On other systems it does nothing.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  echo "Installing system packages: ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Runs a dotnet command, silently unless it fails.
quiet_dotnet() {
  command -v dotnet >/dev/null || { echo "Tidecall needs the .NET 10 SDK, and 'dotnet' was not found." >&2; exit 1; }
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# build PROJECT CONFIGURATION: into artifacts/bin.
build() {
  quiet_dotnet build "$1" --configuration "$2"
}

# publish PROJECT: into artifacts/publish, as machine code, so that no page waits for the compiler when it first opens.
publish() {
  quiet_dotnet publish "$1" --configuration Release
}

# Runs a command on a virtual screen that is large enough for the full-size window.
on_virtual_screen() {
  xvfb-run --auto-servernum --server-args='-screen 0 1600x1400x24' "$@"
}
