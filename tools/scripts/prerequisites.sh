# Sourced by play and check. A requirement is "DEBIAN-PACKAGE KIND NAME": a command, a library or a font for a language.

game_requirements=(
  "fontconfig command fc-list"
  "fonts-noto-cjk font zh-cn"
  "libx11-6 library libX11.so.6"
  "libxext6 library libXext.so.6"
  "libxcursor1 library libXcursor.so.1"
  "libxfixes3 library libXfixes.so.3"
  "libxi6 library libXi.so.6"
  "libxrandr2 library libXrandr.so.2"
  "libxss1 library libXss.so.1"
  "libxtst6 library libXtst.so.6"
  "libgl1 library libGL.so.1"
  "libpulse0 library libpulse.so.0"
)

window_test_requirements=(
  "xvfb command xvfb-run"
  "xauth command xauth"
  "openbox command openbox"
  "xdotool command xdotool"
  "imagemagick command import"
)

is_present() {
  case $1 in
    command) command -v "$2" >/dev/null ;;
    library) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$2 "* ]] ;;
    font) [ -n "$(fc-list ":lang=$2" 2>/dev/null)" ] ;;
  esac
}

require_dotnet() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
}

# Asks for root only when something is missing. Systems without apt are left as they are.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local requirement package kind name missing=() as_root=()
  for requirement in "$@"; do
    read -r package kind name <<<"$requirement"
    is_present "$kind" "$name" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null
}
