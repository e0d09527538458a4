# The journeys, played in a real window by the workbench. They run on a hand-driven clock, so a slow machine changes nothing.

workbench=artifacts/bin/Spadetide.Workbench/release/Spadetide.Workbench

check_journeys() {
    rm -rf artifacts/ci/journeys
    check "in a window: the island's main loop" plays_in_window main-loop
    check "in a window: a rival is ambushed" plays_in_window ambush
    check "in a window: a wave sweeps the player away" plays_in_window swept-away
    check "in a window: the fusion machine" plays_in_window fusion
    check "in a window: first person" plays_in_window first-person
    check "in a window: the camera in cramped places" plays_in_window camera
    check "in a window: a level" plays_in_window level-mode
}

# plays_in_window JOURNEY: it runs to its end, and none of its pictures is blank.
plays_in_window() {
    local picture
    timeout 600 "$workbench" shots artifacts/ci/journeys --only "$1-" || return
    for picture in "artifacts/ci/journeys/$1"-*.png; do
        file_has_detail "$picture" || fail "There is nothing to see in $picture." || return
    done
}
