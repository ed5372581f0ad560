#!/usr/bin/env bash
# Kills the real game at random moments and checks that nothing saved is lost and no save is torn.
#
#   tools/kill-test.sh SAVE_FOLDER [ROUNDS] [WORK_FOLDER]
#
# SAVE_FOLDER is a data folder to start from (./dev autoplay --campaign --until 12 --data-dir DIR makes one); it is
# copied, never changed. Each round starts the built game on the working copy in its own Xvfb, clicks at random for
# 1 to 25 s (the Fight button, claims, tabs, anywhere, and now and then takes the focus away), all of which lead to
# saves, while the progress file is copied every 0.2 s whenever it changed. Then the game is killed with SIGKILL.
# The game's own loader (./dev saves) must read what is left without setting anything aside or falling back to the
# backup, and find the last complete copy or a later save: the same file, or a later save time with no lower stage or
# play time. The next round plays on from what the kill left, and its start must log no unreadable save either.
# Needs Xvfb and xdotool; builds the game and the developer's commands first. Exits 1 if any round fails.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/build.sh"
(($# >= 1)) || { sed -n 3,4p "$0" >&2; exit 2; }
from=$1 rounds=${2:-50} work=${3:-$(mktemp -d)}
game="$root/artifacts/bin/Corvel.Desktop/release/Corvel.Desktop.dll"
dev="$root/artifacts/bin/Corvel.Dev/release/Corvel.Dev.dll"
progress=corvel.PlayerData.data1
build src/Corvel.Desktop
build tools/Corvel.Dev

display=:$((90 + RANDOM % 100))
Xvfb "$display" -screen 0 540x960x24 >/dev/null 2>&1 &
xvfb=$!
game_pid='' copier=''
stop() {
    [[ -n $copier ]] && kill "$copier" 2>/dev/null
    [[ -n $game_pid ]] && kill -KILL "$game_pid" 2>/dev/null
    kill "$xvfb" 2>/dev/null
}
trap stop EXIT
export DISPLAY=$display
sleep 1

rm -rf "$work/data" "$work/copies"
mkdir -p "$work/copies"
cp -r "$from" "$work/data"
rm -f "$work/data/corvel.log"
failures=0 later=0

fail() { echo "round $round: $*"; failures=$((failures + 1)); }
field() { sed -n "${1}p" | grep -o "\"$2\":[^,}]*" | cut -d: -f2- | tr -d '"'; }

# Copies the progress file whenever it changes. A copy is always of one whole file, since saves rename into place.
copy_saves() {
    local count=0
    while :; do
        if cp "$work/data/$progress" "$work/copies/next" 2>/dev/null &&
            ! cmp -s "$work/copies/next" "$work/copies/last/$progress" 2>/dev/null; then
            count=$((count + 1))
            mkdir -p "$work/copies/$count"
            mv "$work/copies/next" "$work/copies/$count/$progress"
            ln -sfn "$count" "$work/copies/last"
        fi
        sleep 0.2
    done
}

# One random act in the window, in fractions of its size.
act() {
    local wid=$1 w h x y
    read -r w h < <(xdotool getwindowgeometry --shell "$wid" | awk -F= '/WIDTH|HEIGHT/ {printf "%s ", $2}')
    case $((RANDOM % 10)) in
    0 | 1) x=500 y=755 ;;                                                # Fight
    2) x=$((RANDOM % 2 ? 270 : 670)) y=725 ;;                            # Claim, Claim x3
    3) x=$(((RANDOM % 5) * 205 + 90)) y=945 ;;                           # the tabs along the foot
    4) xdotool windowfocus "$(xdotool search --name '^$' | head -1)" 2>/dev/null || true
       sleep 0.3; xdotool windowfocus "$wid" 2>/dev/null || true; return ;; # focus lost and back
    *) x=$((RANDOM % 1000)) y=$((RANDOM % 1000)) ;;
    esac
    xdotool mousemove --window "$wid" $((x * w / 1000)) $((y * h / 1000)) mousedown 1
    sleep "0.$((RANDOM % 6))"
    xdotool mouseup 1
}

for ((round = 1; round <= rounds + 1; round++)); do
    lines=0
    [[ ! -f $work/data/corvel.log ]] || lines=$(wc -l <"$work/data/corvel.log")
    dotnet "$game" --data-dir "$work/data" >>"$work/game.out" 2>&1 &
    game_pid=$!
    wid=$(timeout 30 xdotool search --sync --pid "$game_pid" --name Corvel | head -1) || true
    ((round <= rounds)) || sleep 3
    # The start read what the last kill left; it must not have found anything unreadable.
    if tail -n +$((lines + 1)) "$work/data/corvel.log" 2>/dev/null |
        grep -E 'cannot be read|no sound backup|Continuing from' || compgen -G "$work/data/*.unreadable*"; then
        fail "the game started from a fallback"
    fi
    ((round <= rounds)) || break
    [[ -n $wid ]] || fail "no window"

    rm -rf "$work/copies"/*
    cp "$work/data/$progress" "$work/copies/start" && mkdir -p "$work/copies/0" &&
        mv "$work/copies/start" "$work/copies/0/$progress" && ln -sfn 0 "$work/copies/last"
    copy_saves &
    copier=$!
    playing=$((1 + RANDOM % 25)) end=$((SECONDS + playing))
    while ((SECONDS < end)) && [[ -n $wid ]]; do
        act "$wid" 2>/dev/null || true
        sleep "0.$((RANDOM % 10))"
    done
    kill -KILL "$game_pid"
    wait "$game_pid" 2>/dev/null || true
    game_pid=''
    kill "$copier" && wait "$copier" 2>/dev/null || true
    copier=''

    last=$(readlink "$work/copies/last")
    report=$(dotnet "$dev" saves "$work/copies/last/" "$work/data") || fail "the loader complained: $report"
    left=$(echo "$report" | field 2 playerFile) copied=$(echo "$report" | field 1 playerFile)
    if [[ $left == "$copied" ]]; then
        verdict="the last copy ($last)"
    else
        verdict="a later save"
        later=$((later + 1))
        [[ ! $(echo "$report" | field 2 saveTime) < $(echo "$report" | field 1 saveTime) ]] ||
            fail "the save time went back: $report"
        for key in stage totalOnlineTime; do
            (($(echo "$report" | field 2 $key) >= $(echo "$report" | field 1 $key))) || fail "$key went back: $report"
        done
    fi
    echo "round $round: killed after ${playing} s, copies $last," \
        "stage $(echo "$report" | field 2 stage), money $(echo "$report" | field 2 money): $verdict"
done

echo "$rounds kills, $failures failures; $later times the folder held a save newer than the last copy."
((failures == 0))
