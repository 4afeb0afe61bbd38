# Sourced by the other scripts: makes sure that the machine has what the game and its tests need.

# need NAME=PACKAGE...: each NAME is a command or a shared library, and PACKAGE is where Debian keeps it.
need() {
  local entry name missing=()
  for entry in "$@"; do
    name=${entry%%=*}
    if [[ $name == *.so* ]]; then
      PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$name" >/dev/null && continue
    else
      command -v "$name" >/dev/null && continue
    fi
    missing+=("${entry#*=}")
  done
  ((${#missing[@]})) || return 0

  if ! command -v apt-get >/dev/null; then
    echo "This needs your system's equivalents of these Debian packages: ${missing[*]}" >&2
    return 0
  fi
  echo "Installing ${missing[*]}"
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

need_for_game() {
  command -v dotnet >/dev/null || { echo "Please install the .NET 10 SDK." >&2; exit 1; }
  [[ $(uname) == Linux ]] || return 0
  need libGL.so.1=libgl1 libGLX_mesa.so.0=libglx-mesa0 libX11.so.6=libx11-6 libXext.so.6=libxext6 \
    libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXrandr.so.2=libxrandr2 libXfixes.so.3=libxfixes3 \
    libXss.so.1=libxss1 libXtst.so.6=libxtst6
}

need_for_tests() {
  need_for_game
  [[ $(uname) == Linux ]] || return 0
  need Xvfb=xvfb xdotool=xdotool openbox=openbox
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
