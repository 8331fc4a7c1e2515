# Sourced by ./play, ./test and ./dev: `prepare NEED...` installs the system packages that are missing.
# A need is a Debian package and, after the colon, the command or library that shows it is there.

export DOTNET_NOLOGO=1

to_draw=(
  libgl1:libGL.so.1 libegl1:libEGL.so.1 fontconfig:fc-list fonts-noto-cjk:chinese-font
  libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxfixes3:libXfixes.so.3
  libxi6:libXi.so.6 libxrandr2:libXrandr.so.2 libxss1:libXss.so.1 libxtst6:libXtst.so.6
)
# Photographs of a window are taken with ImageMagick's import.
to_drive_a_window=(xvfb:Xvfb xauth:xauth xdotool:xdotool openbox:openbox libglx-mesa0:libGLX_mesa.so.0 imagemagick:import)
# Wine without its 32-bit half, which the 64-bit Windows build does not need.
to_run_windows_builds=(wine:wine wine64:/usr/lib/wine/wine64)
# The time zones, for summer time and a journey between sittings.
to_fake_the_clock=(faketime:faketime tzdata:/usr/share/zoneinfo/Europe/Berlin)

is_present() {
  case $1 in
    chinese-font) [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]] ;;
    *.so.*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]] ;;
    /*) [[ -e $1 ]] ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

as_root() {
  if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

prepare() {
  if ! is_present dotnet; then
    echo "Pinewind needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    return 1
  fi
  [[ $(uname) == Linux ]] || return 0

  local need missing=()
  for need in "$@"; do
    is_present "${need#*:}" || missing+=("${need%:*}")
  done
  ((${#missing[@]} > 0)) || return 0

  if ! is_present apt-get; then
    echo "Missing, by their Debian names: ${missing[*]}. Trying without them." >&2
    return 0
  fi
  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update although the others may have all we need.
  as_root apt-get update -qq >&2 || true
  if ! as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "That failed. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}
