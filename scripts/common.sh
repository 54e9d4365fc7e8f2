# Shared by the scripts at the root: finds the checkout, installs what the system lacks, builds.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Blokkar needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

has_library() {
  [[ $(PATH=$PATH:/sbin ldconfig -p) == *"$1"* ]]
}

# require PACKAGE=PROBE...: installs each Debian package whose probe (a command, a file pattern or a library) is not found.
require() {
  [[ $(uname) == Linux ]] || return 0
  local entry probe missing=() sudo=()
  for entry in "$@"; do
    probe=${entry#*=}
    command -v "$probe" >/dev/null || compgen -G "$probe" >/dev/null || has_library "$probe" || missing+=("${entry%%=*}")
  done
  ((${#missing[@]})) || return 0

  command -v apt-get >/dev/null || fail "Please install your system's equivalent of: ${missing[*]}"
  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}

require_graphics() {
  require libgl1=libGL.so.1 libegl1=libEGL.so.1 libx11-6=libX11.so.6 libxext6=libXext.so.6 libxi6=libXi.so.6 \
    libxfixes3=libXfixes.so.3 libxcursor1=libXcursor.so.1 libxrandr2=libXrandr.so.2
}

# What playing without a desktop needs: a software renderer, a virtual display and something to press its keys.
require_test_display() {
  require_graphics
  require 'libgl1-mesa-dri=/usr/lib*/*/dri/*swrast_dri.so' xvfb=Xvfb xdotool=xdotool
}

# run_release PROJECT_FOLDER [ARGUMENT...]: builds the project if a source has changed, silently unless that fails, and becomes it.
# It is published for this machine, compiled ahead of time, so that the game starts on native code as a player's copy does.
run_release() {
  publish "$1" release --no-self-contained
  exec dotnet "$root/artifacts/publish/$(basename "$1")/release/$(basename "$1").dll" "${@:2}"
}

# publish_for_players PROJECT_FOLDER: publishes the project as players get it, self-contained, into artifacts/publish/NAME/players.
# Its intermediate files lie apart from those of run_release, or each build would take the other's for its own.
publish_for_players() {
  publish "$1" players --self-contained -p:ArtifactsPivots=release_players
}

# publish PROJECT_FOLDER KIND [PUBLISH_ARGUMENT...]: publishes a Release build for this machine into artifacts/publish/NAME/KIND,
# if a source has changed since the last time, silently unless that fails.
publish() {
  local built output
  built=$root/artifacts/publish/$(basename "$1")/$2
  if [[ ! -f $built/.built || $(changed_since "$built/.built") ]]; then
    [[ -d $built ]] || echo "Building Blokkar ($2); the first time takes a minute or two." >&2
    mkdir -p "$built"
    # Dated before the build, so that a file which is saved meanwhile counts as changed.
    touch "$built/.building"
    output=$(dotnet publish "$root/$1" --configuration Release --use-current-runtime "${@:3}" --output "$built" \
      --verbosity quiet 2>&1) || fail "$output"
    mv "$built/.building" "$built/.built"
  fi
}

# changed_since FILE: prints a source that is newer. A build with nothing to do takes seconds to find that out.
# Folders count too: a file that is deleted or renamed changes its folder's date.
changed_since() {
  find "$root"/{src,tests,benchmarks,global.json,Directory.*.props} -newer "$1" -print -quit
}
