# What run.sh, test.sh and tool.sh share. It writes only to standard error, and sets $root.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

graphics_packages=(libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1)
display_packages=(xvfb xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# On Debian and its kin, installs those of the named packages that are missing.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  echo "Installing ${missing[*]}" >&2
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install ${missing[*]}; going on without." >&2
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "Sevenspire needs the .NET 10 SDK, and there is no dotnet command."
}

# Builds a project folder in Release, unless no source has changed since it was last built, and sets $built to the
# folder of the result. Only a failed build prints anything.
build() {
  local name stamp log
  name=$(basename "$1")
  built=$root/artifacts/publish/$name/release
  stamp=$root/artifacts/$name.built
  log=$root/artifacts/$name.log
  need_dotnet
  if [[ -d $built && -f $stamp ]] &&
    [[ -z $(find "$root"/{src,tools,content,*.props} -cnewer "$stamp" -print -quit) ]]; then
    return
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  # Code that is compiled ahead starts sooner, but its compiler cannot be had for every system.
  local publish=(dotnet publish "$root/$1" -c Release -v quiet)
  if ! "${publish[@]}" -p:PublishReadyToRun=true >"$log" 2>&1 </dev/null &&
    ! "${publish[@]}" >"$log" 2>&1 </dev/null; then
    rm "$stamp.$$"
    fail "$(cat "$log")"
  fi
  mv "$stamp.$$" "$stamp"
}

# Starts a virtual display that lasts as long as this script; the arguments go to Xvfb.
start_display() {
  local number
  install_missing "${graphics_packages[@]}" "${display_packages[@]}"
  exec 3< <(exec Xvfb -displayfd 4 -screen 0 1280x720x24 -nolisten tcp -noreset "$@" 4>&1 >/dev/null 2>&1)
  virtual_display=$!
  trap 'kill "$virtual_display" 2>/dev/null' EXIT
  read -r number <&3 || fail "A virtual display is needed, and Xvfb would not start."
  unset WAYLAND_DISPLAY
  export DISPLAY=:$number
}

need_display() {
  [[ $(uname) == Linux && -z ${WAYLAND_DISPLAY:-} ]] || return 0
  install_missing "${graphics_packages[@]}" xdotool
  xdotool getdisplaygeometry >/dev/null 2>&1 || start_display
}
