# The part of .ci/run that looks into the published builds. Only the Linux one can be run here.

check_builds() {
  check "the Linux build is complete" is_complete linux-x64 Quillon libcoreclr.so libSDL3.so libSkiaSharp.so
  check "the Windows build is complete" is_complete win-x64 Quillon.exe coreclr.dll SDL3.dll libSkiaSharp.dll
  check "the macOS build is complete" is_complete osx-arm64 Quillon libcoreclr.dylib libSDL3.dylib libSkiaSharp.dylib
}

# is_complete RUNTIME FILE... expects the files, the assets and the notices, and no symbols or paths of this checkout.
is_complete() (
  local checkout=$PWD work
  cd "artifacts/publish/Quillon-$1" || return
  shift
  ls "$@" assets/Levels/level_0.json assets/Fonts/*.ttf >/dev/null || return
  for work in Microsoft.NETCore.App.Runtime SkiaSharp.NativeAssets "SDL 3" Fredoka NotoEmoji SCOWL MuseScore; do
    if ! grep -q "^- $work" THIRD-PARTY-NOTICES.txt; then
      echo "The notices lack $work."
      return 1
    fi
  done
  ! find . -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' | grep . && ! grep -lF "$checkout/" Quillon*
)
