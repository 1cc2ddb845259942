# Sourced by play.sh and test.sh: installs the system packages that a Debian or Ubuntu machine lacks.

# What the game loads as it runs: OpenGL, the X11 libraries, sound and the fonts of its 33 languages.
GAME_PACKAGES=(
  libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
  libpulse0
  libfontconfig1 fonts-comfortaa fonts-noto-core fonts-noto-cjk
)

install_missing() {
  if ! command -v apt-get >/dev/null; then
    return 0 # Another system: the game says so itself if something it needs is absent.
  fi

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what this machine lacks: ${missing[*]}"
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "Tromboll is built with the .NET 10 SDK; please install it first." >&2
    exit 1
  fi
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
}
