# Running checks and keeping the score.

passed=0
failed=0

# check DESCRIPTION COMMAND...: the command's output is shown only when it fails.
check() {
    local description=$1 started=$SECONDS
    shift
    if "$@" > "$scratch/check.txt" 2>&1; then
        passed=$((passed + 1))
        echo "ok    $description ($((SECONDS - started)) s)"
    else
        failed=$((failed + 1))
        echo "FAIL  $description"
        tail -n 80 "$scratch/check.txt" | sed 's/^/      /'
        return 1
    fi
}

# check_tests COMMAND...: like check, but each test of the run counts by itself.
check_tests() {
    local good bad
    check "the tests pass with no display" "$@"
    good=$(awk '$1 == "succeeded:" { sum += $2 } END { print sum + 0 }' "$scratch/check.txt")
    bad=$(awk '$1 == "failed:" { sum += $2 } END { print sum + 0 }' "$scratch/check.txt")
    passed=$((passed + good))
    failed=$((failed + bad))
}

fail() {
    echo "$*"
    return 1
}

# wait_until SECONDS COMMAND...
wait_until() {
    local deadline=$((SECONDS + $1))
    shift
    until "$@"; do
        [ $SECONDS -lt $deadline ] || fail "Waited in vain for: $*" || return
        sleep 0.1
    done
}

report() {
    echo "$passed passed, $failed failed"
    [ $failed -eq 0 ]
}
