# Installs the system packages that the game and its tests need, quietly and only when they are missing.
# Sourced by play.sh and test.sh. On a system without apt-get it names what is missing and goes on.

missing_packages=()

# need_library SONAME PACKAGE: the package that brings a shared library, if the system has no such library.
# PACKAGE may list choices as "a|b", for names that differ between Debian releases; the first known one is taken.
need_library() {
  PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -q "$1 " || missing_packages+=("$2")
}

# need_command COMMAND PACKAGE
need_command() {
  command -v "$1" >/dev/null 2>&1 || missing_packages+=("$2")
}

# need_package PACKAGE: for what is neither a library on the search path nor a command, such as GL drivers.
need_package() {
  [ "$(dpkg-query -W -f='${Status}' "$1" 2>/dev/null)" = "install ok installed" ] || missing_packages+=("$1")
}

# The X11, OpenGL and sound libraries that the window loads when it opens.
need_window_libraries() {
  need_library libX11.so.6 libx11-6
  need_library libXcursor.so.1 libxcursor1
  need_library libXrandr.so.2 libxrandr2
  need_library libXinerama.so.1 libxinerama1
  need_library libXi.so.6 libxi6
  need_library libXext.so.6 libxext6
  need_library libXrender.so.1 libxrender1
  need_library libGL.so.1 libgl1
  need_library libGLX_mesa.so.0 libglx-mesa0
  need_library libasound.so.2 "libasound2t64|libasound2"
  command -v dpkg-query >/dev/null 2>&1 && need_package libgl1-mesa-dri
}

install_missing() {
  [ ${#missing_packages[@]} -eq 0 ] && return 0
  if ! command -v apt-get >/dev/null 2>&1; then
    echo "Please install these packages, or what your system calls them: ${missing_packages[*]//|/ or }" >&2
    return 0
  fi

  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null 2>&1 || { echo "Please install, as root: ${missing_packages[*]//|/ or }" >&2; return 1; }
    sudo=(sudo)
  fi

  echo "Installing what this machine lacks..."
  "${sudo[@]}" apt-get update -qq >/dev/null || return 1
  local chosen=() package choice
  for package in "${missing_packages[@]}"; do
    for choice in ${package//|/ }; do
      if apt-cache show "$choice" >/dev/null 2>&1; then
        chosen+=("$choice")
        break
      fi
    done
  done

  DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${chosen[@]}" \
    >/dev/null </dev/null || return 1
  missing_packages=()
}
