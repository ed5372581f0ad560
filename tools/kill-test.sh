#!/usr/bin/env bash
# Kills the real game soon after it has earned something, and checks that no reward is lost and no save is torn.
#
#   tools/kill-test.sh [--display :N] SAVE_FOLDER [ROUNDS] [WORK_FOLDER]
#
# SAVE_FOLDER is a data folder to start from (./dev autoplay --campaign --until 4 --data-dir DIR makes one); it is
# copied, never changed. Each round starts the built game on the working copy in a window of its own X server (on
# display :N, or on one that the server finds free), taps away what the home opens over itself, follows a guide of the
# home if one is due, and then earns: it taps Fight and plays the stage out with the pointer, as a player would, until
# the result is claimed, or from the seventh stage on in two rounds of three claims the collection's income and taps
# Fight, whose save carries it. Soon after that save, 0 to 3 s, the game is killed with SIGKILL. Every fourth round only
# clicks at random for 1 to 25 s (the Fight button, claims, tabs, anywhere, and now and then takes the focus away)
# before the kill. The progress file is copied every 0.2 s whenever it changed. The game's own loader (./dev saves)
# must read what is left without setting anything aside or falling back to the backup, and find the last complete copy
# or a later save: the same file, or a later save time with no lower stage or play time. A kill counts as one after a
# save that changed money or stage when one of the round's copies holds other money or another stage than the copy
# before it. The next round plays on from what the kill left, and its start must log no unreadable save either. Needs
# Xvfb and xdotool; builds the game and the developer's commands first.
# Exits 1 if any round fails.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/build.sh"
display=''
if [[ ${1:-} == --display ]]; then display=${2:?--display needs a display such as :5}; shift 2; fi
(($# >= 1)) || { sed -n 4p "$0" >&2; exit 2; }
from=$1 rounds=${2:-50} work=${3:-$(mktemp -d)}
game="$root/artifacts/bin/Corvel.Desktop/release/Corvel.Desktop.dll"
dev="$root/artifacts/bin/Corvel.Dev/release/Corvel.Dev.dll"
progress=corvel.PlayerData.data1
build src/Corvel.Desktop
build tools/Corvel.Dev

# Waits this long for the home after the window opens, and this long at most for a stage to be played out.
home_seconds=6 fight_seconds=300

rm -rf "$work/data" "$work/copies" "$work/display"
mkdir -p "$work/copies"
# The server writes the number of its display once it takes connections; without one named it takes a free one.
Xvfb $display -displayfd 3 -screen 0 540x960x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
xvfb=$!
game_pid='' copier=''
stop() {
    [[ -n $copier ]] && kill "$copier" 2>/dev/null
    [[ -n $game_pid ]] && kill -KILL "$game_pid" 2>/dev/null
    kill "$xvfb" 2>/dev/null
}
trap stop EXIT
for _ in {1..100}; do [[ -s $work/display ]] && break; sleep 0.1; done
[[ -s $work/display ]] || { echo "Xvfb could not open ${display:-a display}"; exit 1; }
export DISPLAY=:$(head -n 1 "$work/display")

cp -r "$from" "$work/data"
rm -f "$work/data/corvel.log"
failures=0 later=0 earned=0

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

# Places in the window, in thousandths of its width and height, found on pictures of the screens.
fight=(260 760)          # the home's Fight button and Fight anyway when the weapon is weak, clear of a Promote button
result=(245 865)         # Claim on a result, a chest's Claim, Home, outside an offer, the revive's count-down
result_short=(245 810)   # Claim on a result with fewer lines
collect=(500 843)        # Collect a new piece of the collection
no_thanks=(500 875)      # no weapon trial
no_unlock=(500 904)      # no weapon unlocked for an advert
heroes_tab=(88 946) first_skill=(175 240) train=(730 799) battle_from_heroes=(547 946)
trophies_tab=(907 946) quick_cash=(500 539) take_cash=(500 683) battle_from_trophies=(448 946)
claim_income=(802 539)

tap() { # X Y [SECONDS held]
    xdotool mousemove --window "$wid" $(($1 * width / 1000)) $(($2 * height / 1000)) mousedown 1
    sleep "${3:-0.1}"
    xdotool mouseup 1
}

# Whether the saved progress holds more money or a later stage than before the round began to earn. Tapping Fight
# saves too, for the energy that it takes, and may carry what was spent before.
holdings() { dotnet "$dev" saves "$work/data" | field 1 "$1"; }
has_earned() { (($(holdings money) > before_money || $(holdings stage) > before_stage)); }

# Plays from the home until the stage is won or lost and its result claimed. In a fight, holding the pointer fires and
# letting go locks on to the nearest enemy; the taps that answer the screens on the way also fire there.
play_stage() {
    local end=$((SECONDS + fight_seconds)) place
    while ((SECONDS < end)); do
        for place in result result_short collect no_thanks no_unlock fight fight; do
            local -n at=$place
            if [[ $place == result ]]; then tap "${at[@]}" 1.2; else tap "${at[@]}"; fi
            # A weak weapon has Fight ask first; the second tap answers Fight anyway once the question is up.
            if [[ $place == fight ]]; then sleep 1; else sleep 0.4; fi
        done
        has_earned && return
    done
}

# What the home may open over itself on the way in: a chest to tap open, a new piece to collect, an offer.
clear_home() {
    local place
    for place in result result result result result result collect result result; do
        local -n at=$place; tap "${at[@]}"; sleep 1.2; done
}

follow_guide() {
    local place
    case $1 in
    training) for place in heroes_tab first_skill train train train battle_from_heroes; do
        local -n at=$place; tap "${at[@]}"; sleep 1.2; done ;;
    collection) for place in trophies_tab quick_cash take_cash battle_from_trophies; do
        local -n at=$place; tap "${at[@]}"; sleep 1.2; done ;;
    esac
}

# The room pays what its pieces earned, which goes to disk with the next save: the one that Fight makes.
claim_income() {
    local place end=$((SECONDS + 10))
    for place in trophies_tab claim_income battle_from_trophies fight fight; do
        local -n at=$place; tap "${at[@]}"; sleep 1.2; done
    until has_earned || ((SECONDS > end)); do sleep 0.5; done
}

# One random act in the window.
act() {
    local x y
    case $((RANDOM % 10)) in
    0 | 1) x=${fight[0]} y=${fight[1]} ;;
    2) x=${result[0]} y=${result[1]} ;;
    3) x=$(((RANDOM % 5) * 205 + 90)) y=945 ;;                           # the tabs along the foot
    4) xdotool windowfocus "$(xdotool search --name '^$' | head -1)" 2>/dev/null || true
       sleep 0.3; xdotool windowfocus "$wid" 2>/dev/null || true; return ;; # focus lost and back
    *) x=$((RANDOM % 1000)) y=$((RANDOM % 1000)) ;;
    esac
    tap "$x" "$y" "0.$((RANDOM % 6))"
}

report=$(dotnet "$dev" saves "$work/data") || { echo "the save to start from is not sound: $report"; exit 1; }
stage=$(echo "$report" | field 1 stage) guide=$(echo "$report" | field 1 guide)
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
    read -r width height < <(xdotool getwindowgeometry --shell "$wid" |
        awk -F= '/WIDTH|HEIGHT/ {printf "%s ", $2} END {print ""}')

    rm -rf "$work/copies"/*
    cp "$work/data/$progress" "$work/copies/start" && mkdir -p "$work/copies/0" &&
        mv "$work/copies/start" "$work/copies/0/$progress" && ln -sfn 0 "$work/copies/last"
    copy_saves &
    copier=$!
    started=$SECONDS
    if ((round % 4 == 0)); then
        doing="clicked at random" end=$((SECONDS + 1 + RANDOM % 25))
        while ((SECONDS < end)) && [[ -n $wid ]]; do
            act 2>/dev/null || true
            sleep "0.$((RANDOM % 10))"
        done
    elif [[ -n $wid ]]; then
        sleep "$home_seconds"
        clear_home 2>/dev/null || true
        [[ $guide == null ]] || follow_guide "$guide" 2>/dev/null || true
        sleep 1
        before_money=$(holdings money) before_stage=$(holdings stage)
        if ((stage >= 7 && round % 3 != 1)); then
            doing="claimed the income" && claim_income 2>/dev/null || true
        else
            doing="played stage $stage" && play_stage 2>/dev/null || true
        fi
        has_earned || doing="$doing, earned nothing"
        sleep "$((RANDOM % 3)).$((RANDOM % 10))"
    fi
    kill -KILL "$game_pid"
    wait "$game_pid" 2>/dev/null || true
    game_pid=''
    kill "$copier" && wait "$copier" 2>/dev/null || true
    copier=''

    last=$(readlink "$work/copies/last")
    report=$(dotnet "$dev" saves "$work/copies/last/" "$work/data" $(seq -f "$work/copies/%g" 0 "$last")) ||
        fail "the loader complained: $report"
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
    changed=''
    for ((line = 4; line <= last + 3; line++)); do
        for key in money stage; do
            [[ $(echo "$report" | field $line $key) == $(echo "$report" | field $((line - 1)) $key) ]] ||
                changed=" after a save that changed $key"
        done
    done
    [[ -z $changed ]] || earned=$((earned + 1))
    stage=$(echo "$report" | field 2 stage) guide=$(echo "$report" | field 2 guide)
    echo "round $round: $doing, killed after $((SECONDS - started)) s$changed, copies $last," \
        "stage $stage, money $(echo "$report" | field 2 money): $verdict"
done

echo "$rounds kills, $earned of them after a save that changed money or stage, $failures failures;" \
    "$later times the folder held a save newer than the last copy."
((failures == 0))
