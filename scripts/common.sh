# What ./play, ./dev and ./test share. Sourced with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages, each with what it is to someone on another system.
font_packages=("fonts-noto-cjk:a Japanese font" "libfontconfig1:fontconfig")
window_packages=("libgl1:OpenGL" "libgl1-mesa-dri:an OpenGL driver" "libxext6:libXext" "libxi6:libXi" "libxcursor1:libXcursor" "libxrandr2:libXrandr")
test_packages=("xvfb:Xvfb" "xdotool:xdotool")

has_library() { { ldconfig -p || /sbin/ldconfig -p; } 2>/dev/null | grep -F "$1" >/dev/null; }

is_present() {
  case "$1" in
    fonts-noto-cjk) [ -n "$(fc-list :lang=ja 2>/dev/null)" ] || is_installed "$1" ;;
    libfontconfig1) has_library libfontconfig.so.1 ;;
    libgl1) has_library libGL.so.1 ;;
    xvfb) command -v Xvfb >/dev/null ;;
    xdotool) command -v xdotool >/dev/null ;;
    *) ! command -v apt-get >/dev/null || is_installed "$1" ;;
  esac
}

is_installed() { [ "$(dpkg-query -W -f '${db:Status-Status}' "$1" 2>/dev/null | cut -c1-9)" = installed ]; }

# Installs the missing ones on Debian and Ubuntu; elsewhere names them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  local entry packages=() names="" described="" as_root=()
  for entry in "$@"; do
    is_present "${entry%%:*}" && continue
    packages+=("${entry%%:*}")
    names+="${names:+, }${entry#*:}"
    described+="${described:+, }${entry%%:*} (${entry#*:})"
  done
  [ -n "$names" ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Vestra needs, and this machine lacks: $names. Install that with your package manager." >&2
    exit 1
  fi
  echo "Installing system packages that Vestra needs: $described" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null; then
    echo "That did not work. As root, run: apt-get install ${packages[*]}" >&2
    exit 1
  fi
}

# Builds a project or the solution, with further arguments to dotnet build, and is quiet unless that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Vestra needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [ -d "$root/artifacts/content" ] || echo "Building the game and its content; the first time takes a minute or two." >&2
  local log
  log=$(dotnet build "$root/$1" -c Release -v:q -tl:off "${@:2}" </dev/null 2>&1) || { echo "$log" >&2; exit 1; }
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
