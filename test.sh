#!/usr/bin/env bash
# Every test of the game: installs the tools the tests need when they are missing, builds the solution once,
# runs each test project (the window tests under a virtual X display) and ends with one line of totals.
set -euo pipefail
cd "$(dirname "$0")"

sudo=""
[ "$(id -u)" -eq 0 ] || sudo="sudo"

paketler=()
eksik() { command -v "$1" >/dev/null 2>&1 || paketler+=("$2"); }
eksik_kutuphane() { ldconfig -p | grep -q "$1" || paketler+=("$2"); }
eksik xvfb-run xvfb
eksik xauth xauth
eksik xdotool xdotool
eksik setxkbmap x11-xkb-utils
eksik import imagemagick
eksik xclip xclip
eksik hunspell hunspell
[ -e /usr/share/hunspell/tr_TR.dic ] || paketler+=(hunspell-tr)
# the packaging test: the native build links with the C compiler, the menu entry is checked by its validator
eksik gcc gcc
eksik dpkg-deb dpkg
eksik desktop-file-validate desktop-file-utils
# the window library opens these itself when it starts
eksik_kutuphane libGL.so.1 libgl1
eksik_kutuphane libX11.so.6 libx11-6
eksik_kutuphane libXrandr.so.2 libxrandr2
eksik_kutuphane libXinerama.so.1 libxinerama1
eksik_kutuphane libXcursor.so.1 libxcursor1
eksik_kutuphane libXi.so.6 libxi6
[ -n "$(ls /usr/lib/*/dri/swrast_dri.so /usr/lib/*/dri/llvmpipe_dri.so 2>/dev/null)" ] || paketler+=(libgl1-mesa-dri)
if [ ${#paketler[@]} -gt 0 ]; then
  echo "Eksik paketler kuruluyor: ${paketler[*]}"
  export DEBIAN_FRONTEND=noninteractive
  $sudo apt-get update -qq
  $sudo apt-get install -y -qq --no-install-recommends "${paketler[@]}"
fi

dotnet build HarfCarki.slnx -nologo -v quiet

sonuclar="$(mktemp -d)"
trap 'rm -rf "$sonuclar"' EXIT
gecen=0
kalan=0
atlanan=0
for proje in tests/*/*.csproj; do
  ad="$(basename "$proje" .csproj)"
  echo "== $ad"
  set +e
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test "$proje" --no-build -nologo 2>&1 | tee "$sonuclar/$ad.log"
  kod=${PIPESTATUS[0]}
  set -e
  ozet="$(grep -E '(Passed|Failed)! +- +Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+' "$sonuclar/$ad.log" | tail -1 || true)"
  if [ -z "$ozet" ]; then
    echo "$ad: test özeti yok (çıkış kodu $kod)"
    kalan=$((kalan + 1))
    continue
  fi
  f="$(sed -E 's/.*Failed: +([0-9]+),.*/\1/' <<<"$ozet")"
  p="$(sed -E 's/.*Passed: +([0-9]+),.*/\1/' <<<"$ozet")"
  s="$(sed -E 's/.*Skipped: +([0-9]+),.*/\1/' <<<"$ozet")"
  gecen=$((gecen + p))
  kalan=$((kalan + f))
  atlanan=$((atlanan + s))
  if [ "$kod" -ne 0 ] && [ "$f" -eq 0 ]; then kalan=$((kalan + 1)); fi
done

if [ "$atlanan" -gt 0 ]; then
  echo "$gecen passed, $kalan failed, $atlanan skipped"
else
  echo "$gecen passed, $kalan failed"
fi
[ "$kalan" -eq 0 ]
