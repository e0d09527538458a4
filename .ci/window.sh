# What is checked on the real executable, with real key presses.

check_window() {
    check "with no display it says so in one line" refuses_to_start "no display" DISPLAY=
    check "with old OpenGL it says so in one line" refuses_to_start "OpenGL 3.3" MESA_GL_VERSION_OVERRIDE=2.1
    check "with shaders the driver refuses it says so in one line" refuses_to_start "cannot draw here" \
        MESA_GL_VERSION_OVERRIDE=3.3 MESA_GLSL_VERSION_OVERRIDE=150
    check "the window opens" start_game || return
    check "a second copy says so and leaves" refuses_to_start "already running"
    check "the island is reached and drawn" reaches_island && check "the keys move the player" keys_move_player
    check "SIGTERM saves and ends with 0" saves_on TERM
    check "no error was logged and the console stayed quiet" ran_cleanly
    check "a damaged save is set aside, and SIGINT saves and ends with 0" survives_damaged_save
    check "closing the window saves and ends with 0" closes_and_saves
    check "with a data folder that cannot be written it says so and runs" runs_without_data_folder
}

reaches_island() {
    wait_until 60 game_logged "Showing the consent form" && wait_until 30 picture_has_detail consent &&
        wait_until 30 accepts_consent && wait_until 180 goes_on_to_island && wait_until 30 picture_has_detail island
}

accepts_consent() {
    click_at 63 77
    sleep 1
    game_logged 'Loaded the scene "SplashScene"'
}

# Enter presses the main button of every screen on the way, the ads' too.
goes_on_to_island() {
    game_logged 'Loaded the scene "GamePlay"' || { xdotool key Return sleep 0.7; false; }
}

# The sea and the creatures move by themselves, so walking has to change the picture clearly more than waiting does.
keys_move_player() {
    local waiting walking
    sleep 2
    take_picture standing
    sleep 1.5
    take_picture waited
    hold_key w 1.5
    take_picture walked
    waiting=$(picture_difference standing waited)
    walking=$(picture_difference waited walked)
    [ "$walking" -gt $((2 * waiting + 50)) ] || fail "Walking changed the picture by $walking, and waiting by $waiting."
}

saves_on() {
    touch "$scratch/before-signal"
    stop_game "$1" || return
    [ "$data/preferences.json" -nt "$scratch/before-signal" ] || fail "No save was written."
}

ran_cleanly() {
    [ -f "$data/spadetide.log" ] || fail "There is no log." || return
    ! grep -A 8 -F '[Error]' "$data/spadetide.log" && ! grep . "$scratch/console.txt"
}

survives_damaged_save() {
    echo '{"cut": "sho' > "$data/preferences.json"
    start_game && wait_until 30 game_logged "is damaged" && saves_on INT && grep -F cut "$data/preferences.json.damaged-1"
}

closes_and_saves() {
    start_game && saves_on CLOSE
}

runs_without_data_folder() {
    XDG_DATA_HOME=/dev/null start_game && stop_game TERM && grep -F "progress will not be saved" "$scratch/console.txt"
}
