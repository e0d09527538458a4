# Starting and stopping the real executable, on a data folder of its own.

game=artifacts/bin/Spadetide.Desktop/release/spadetide
game_pid=
export XDG_DATA_HOME=$scratch/data
data=$XDG_DATA_HOME/Spadetide
mkdir -p "$XDG_DATA_HOME"

start_game() {
    kill_game
    rm -f "$data/spadetide.log"

    # Without job control the shell would start it deaf to SIGINT.
    set -m
    "$game" > "$scratch/console.txt" 2>&1 &
    game_pid=$!
    set +m
    wait_until 60 game_window || { cat "$scratch/console.txt"; return 1; }
    xdotool windowfocus "$(game_window)"
}

game_window() {
    xdotool search --onlyvisible --name '^Spadetide$'
}

game_has_ended() {
    ! kill -0 "$game_pid" 2> /dev/null
}

# stop_game SIGNAL: succeeds when the game ends with 0. CLOSE asks the window to close, as its close button does.
stop_game() {
    local pid=$game_pid
    if [ "$1" = CLOSE ]; then
        python3 .ci/close_window.py "$(game_window)"
    else
        kill "-$1" "$pid"
    fi && wait_until 30 game_has_ended || return
    game_pid=
    wait "$pid" || fail "The game ended with $?: $(cat "$scratch/console.txt")"
}

kill_game() {
    [ -z "$game_pid" ] || { kill -KILL "$game_pid"; wait "$game_pid"; } 2> /dev/null
    game_pid=
}

game_logged() {
    grep -qsF "$1" "$data/spadetide.log"
}

# click_at X Y: in per cent of the window, from its top left corner.
click_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$(game_window)")"
    xdotool mousemove --window "$WINDOW" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100)) click 1
}

# hold_key KEY SECONDS
hold_key() {
    xdotool keydown "$1" sleep "$2" keyup "$1"
}

# refuses_to_start TEXT [VARIABLE=VALUE...]: a launch ends with one line that holds the text, and an exit code of 1.
refuses_to_start() {
    local text=$1 said code
    shift
    said=$(env "$@" timeout 60 "$game" 2>&1 > /dev/null)
    code=$?
    [[ $code -eq 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "It ended with $code and said: $said"
}
