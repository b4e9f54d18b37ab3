#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to `dotnet test`, as in: ./test.sh --filter WindowTests
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests play on a virtual screen, drawn by Mesa's software driver.
install_window_tools() {
  local libraries missing=()
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)
  command -v Xvfb >/dev/null || missing+=(xvfb)
  command -v xdotool >/dev/null || missing+=(xdotool)
  [[ $libraries == *libGL.so.1* ]] || missing+=(libgl1)
  [[ $libraries == *libGLX_mesa.so.0* ]] || missing+=(libglx-mesa0 libgl1-mesa-dri)
  [[ $libraries == *libXcursor.so.1* ]] || missing+=(libxcursor1)
  [[ $libraries == *libXi.so.6* ]] || missing+=(libxi6)
  [[ $libraries == *libXrandr.so.2* ]] || missing+=(libxrandr2)
  ((${#missing[@]})) || return 0

  if ! command -v apt-get >/dev/null; then
    echo "The window tests need what Debian calls: ${missing[*]}. Please install those first." >&2
    exit 1
  fi

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

if [[ $(uname) == Linux ]]; then
  install_window_tools
fi

dotnet build -c Release -v quiet

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test tests/Tests.csproj -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=results.trx' "$@" || status=$?

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/results.trx"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
