# A virtual display with software OpenGL, and pictures of it.

display_pid=

install_display_tools() {
    local package missing=() as_root=()
    if ! command -v dpkg-query > /dev/null; then
        echo "This is not a Debian system: Xvfb, xdotool, ImageMagick and Mesa must be installed already."
        return
    fi

    for package in xvfb xdotool imagemagick libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2; do
        dpkg-query --show --showformat '${Status}' "$package" 2> /dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    command -v python3 > /dev/null || missing+=(python3)
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

# The screen is as large as the window, so that places on one are places on the other.
start_display() {
    [ -z "$display_pid" ] || return 0
    install_display_tools || return
    Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3> "$scratch/display" > "$scratch/xvfb.txt" 2>&1 &
    display_pid=$!
    wait_until 30 test -s "$scratch/display" || { cat "$scratch/xvfb.txt"; return 1; }
    DISPLAY=":$(cat "$scratch/display")"
    export DISPLAY
    unset WAYLAND_DISPLAY
}

stop_display() {
    [ -z "$display_pid" ] || kill "$display_pid" 2> /dev/null
}

# take_picture NAME: pictures stay in artifacts/ci, for looking into a failure.
take_picture() {
    mkdir -p artifacts/ci
    import -silent -window root "artifacts/ci/$1.png"
}

picture_has_detail() {
    take_picture "$1" && file_has_detail "artifacts/ci/$1.png"
}

# A plain sky has many colours too, so this looks for edges.
file_has_detail() {
    [ "$(convert "$1" -colorspace Gray -morphology Edge Diamond -threshold 10% -format '%[fx:mean > 0.002]' info:)" = 1 ]
}

# picture_difference NAME NAME: the mean difference between two pictures, in ten-thousandths.
picture_difference() {
    convert "artifacts/ci/$1.png" "artifacts/ci/$2.png" -compose Difference -composite -format '%[fx:round(mean * 10000)]' info:
}
