# Sourced by play.sh, test.sh and .ci/run: checks for the .NET SDK and provides need_packages.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Bastivo is built with the .NET 10 SDK, and 'dotnet' is not on the PATH. Install the SDK and try again." >&2
  exit 1
fi

# What the window needs of the system: OpenGL, with a software fallback, and the X11 client libraries.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

# What a player's desktop has as well: the client libraries of a Wayland display and of a sound server. They print
# lines of their own when a program loads them, so CI installs them to run the tests beside them as players have them.
desktop_packages=(libwayland-client0 libwayland-egl1 libwayland-cursor0 libdecor-0-0 libpulse0 libpipewire-0.3-0)

# Installs those of the named Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}"
    # One unreachable source fails the update, though the others may well have what is needed.
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" && return 0
  fi

  echo "Some system packages are missing. Install them with:" >&2
  echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
  exit 1
}
