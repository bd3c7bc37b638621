#!/usr/bin/env bash
# Builds what a player installs, into dist/ (or $DIST): a self-contained release for each platform as an
# archive, and for linux-x64 a Debian package as well. The linux-x64 release is a native (AOT) build; the others
# carry the .NET runtime beside the program. With platform names as arguments only those are built:
#   ./paketle.sh                 linux-x64, win-x64 and osx-arm64
#   ./paketle.sh linux-x64       the Linux archive and the .deb only
set -euo pipefail
cd "$(dirname "$0")"
kok="$PWD"

proje=src/HarfCarki/HarfCarki.csproj
dist="${DIST:-$kok/dist}"
mkdir -p "$dist"
dist="$(cd "$dist" && pwd)"
hedefler=("$@")
[ ${#hedefler[@]} -gt 0 ] || hedefler=(linux-x64 win-x64 osx-arm64)
surum="$(dotnet msbuild "$proje" -nologo -getProperty:Version)"
paketler="$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')"

hata() { echo "paketle: $*" >&2; exit 1; }

# The runtime's notices of third-party code, from the runtime pack the release was built with.
bildirimler() {
  local paket="$1"
  ls -d "$paketler/$paket"/*/ 2>/dev/null | sort -V | tail -1 | sed 's|/$|/THIRD-PARTY-NOTICES.TXT|'
}

# The font's licence in the copyright file's form: indented one space, an empty line as " .".
lisanslar() {
  local dejavu
  dejavu="$(sed -e 's/[[:space:]]*$//' -e 's/^$/./' -e 's/^/ /' assets/LICENSE-DejaVu.txt)"
  awk -v metin="$dejavu" '$0 == "@DEJAVU@" { print metin; next } { print }' paket/copyright
}

# Every file a platform's folder must hold for the game to start there.
denetle() {
  local klasor="$1"; shift
  local dosya
  for dosya in "$@" assets/DejaVuSans-Bold.ttf assets/LICENSE-DejaVu.txt LISANSLAR.txt THIRD-PARTY-NOTICES.TXT; do
    [ -s "$klasor/$dosya" ] || hata "$klasor içinde $dosya yok"
  done
}

yayinla() {
  # the JIT builds carry ahead-compiled (ReadyToRun) code for the game's own assemblies: they start sooner
  local rid="$1" klasor="$dist/yayin/$1/harf-carki" aot=false r2r=false runtime
  case "$rid" in
    linux-x64) aot=true; runtime=microsoft.netcore.app.runtime.nativeaot.linux-x64 ;;
    win-x64 | osx-arm64) r2r=true; runtime="microsoft.netcore.app.runtime.$rid" ;;
    *) hata "bilinmeyen platform: $rid (linux-x64, win-x64 ya da osx-arm64)" ;;
  esac
  echo "== $rid"
  rm -rf "$klasor"
  dotnet publish "$proje" -nologo -v quiet -c Release -r "$rid" --self-contained \
    -p:PublishAot="$aot" -p:PublishReadyToRun="$r2r" -p:DebugType=none -p:DebugSymbols=false -o "$klasor"
  # the native build's separate symbol file is not shipped
  rm -f "$klasor"/*.dbg "$klasor"/*.pdb
  chmod -R u=rwX,go=rX "$klasor"
  lisanslar > "$klasor/LISANSLAR.txt"
  local notlar
  notlar="$(bildirimler "$runtime")"
  [ -f "$notlar" ] || hata "çalışma zamanı bildirimleri bulunamadı ($runtime)"
  cp "$notlar" "$klasor/THIRD-PARTY-NOTICES.TXT"

  local ad="harf-carki-$surum-$rid"
  case "$rid" in
    linux-x64)
      denetle "$klasor" HarfCarki libraylib.so
      tar -C "$(dirname "$klasor")" --owner=0 --group=0 -czf "$dist/$ad.tar.gz" harf-carki
      debian "$klasor" ;;
    osx-arm64)
      denetle "$klasor" HarfCarki HarfCarki.dll libraylib.dylib libcoreclr.dylib
      tar -C "$(dirname "$klasor")" --owner=0 --group=0 -czf "$dist/$ad.tar.gz" harf-carki ;;
    win-x64)
      denetle "$klasor" HarfCarki.exe HarfCarki.dll raylib.dll coreclr.dll
      command -v zip >/dev/null || hata "zip gerekli (apt-get install zip)"
      rm -f "$dist/$ad.zip"
      (cd "$(dirname "$klasor")" && zip -qr "$dist/$ad.zip" harf-carki) ;;
  esac
}

# The Debian package: the game under /usr/lib/harf-carki, the launcher, the menu entry, the icon at several
# sizes painted by the game itself, and the licences.
debian() {
  local klasor="$1" kok_d="$dist/yayin/deb"
  command -v dpkg-deb >/dev/null || hata "dpkg-deb gerekli"
  rm -rf "$kok_d"
  mkdir -p "$kok_d/DEBIAN" "$kok_d/usr/lib" "$kok_d/usr/bin" "$kok_d/usr/share/applications" \
    "$kok_d/usr/share/doc/harf-carki"
  cp -r "$klasor" "$kok_d/usr/lib/harf-carki"
  rm "$kok_d/usr/lib/harf-carki/LISANSLAR.txt" "$kok_d/usr/lib/harf-carki/THIRD-PARTY-NOTICES.TXT"
  cp paket/harf-carki "$kok_d/usr/bin/harf-carki"
  cp paket/harf-carki.desktop "$kok_d/usr/share/applications/harf-carki.desktop"
  lisanslar > "$kok_d/usr/share/doc/harf-carki/copyright"
  cp "$klasor/THIRD-PARTY-NOTICES.TXT" "$kok_d/usr/share/doc/harf-carki/"
  local boyut simge
  for boyut in 16 24 32 48 64 128 256; do
    simge="$kok_d/usr/share/icons/hicolor/${boyut}x${boyut}/apps"
    mkdir -p "$simge"
    "$klasor/HarfCarki" --ikon-yaz "$boyut" "$simge/harf-carki.png"
  done
  find "$kok_d" -type d -exec chmod 755 {} +
  find "$kok_d" -type f -exec chmod 644 {} +
  chmod 755 "$kok_d/usr/bin/harf-carki" "$kok_d/usr/lib/harf-carki/HarfCarki"
  local kb
  kb="$(du -sk --exclude=DEBIAN "$kok_d" | cut -f1)"
  sed -e "s/@SURUM@/$surum/" -e "s/@BOYUT@/$kb/" paket/control > "$kok_d/DEBIAN/control"
  dpkg-deb --root-owner-group -Zxz --build "$kok_d" "$dist/harf-carki_${surum}_amd64.deb" >/dev/null
}

for rid in "${hedefler[@]}"; do yayinla "$rid"; done
echo "== $dist"
ls -l "$dist" | grep -E '\.(deb|tar\.gz|zip)$' || true
