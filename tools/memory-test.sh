#!/usr/bin/env bash
# Plays the real game in a window for a long session and samples its memory as it goes.
#
#   tools/memory-test.sh [--display :N] SAVE_FOLDER MINUTES [EVERY_MINUTES] [WORK_FOLDER]
#
# SAVE_FOLDER is a data folder to start from (./dev autoplay --campaign --until 10 --data-dir DIR makes one); it is
# copied, never changed. The built game starts once, on the copy, in a window of its own X server (on display :N, or
# on one that the server finds free), and plays until MINUTES have passed: in each round it clears what the home opens
# over itself, looks in on every tab along the home's foot, turns the model that a tab shows, taps Fight and plays the
# stage out with the pointer, as a player would, and claims its result, won or lost. A stage won leads to the next, so
# a session from the tenth stage goes on through the places of the second and third chapters; a stage lost is tried
# again.
# Every EVERY_MINUTES (10 by default), and at the end, it prints one line: the minutes, the process's resident memory
# and its peak (VmRSS, VmHWM), its anonymous and file-backed parts, the rounds played, the stage reached and the
# chapters whose stages were played so far, followed by the game's own account of its memory at that moment (the
# line that the game logs when it is asked with --memory).
# Needs Xvfb, xdotool and ImageMagick; builds the game first. Exits 1 if the game ends before the time is up.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/build.sh"
display=''
if [[ ${1:-} == --display ]]; then display=${2:?--display needs a display such as :5}; shift 2; fi
(($# >= 2)) || { sed -n 4p "$0" >&2; exit 2; }
from=$1 minutes=$2 every=${3:-10} work=${4:-$(mktemp -d)}
# The game as ./play starts it, compiled ahead of time as a player's copy is.
game="$root/artifacts/ready/Corvel.Desktop/Corvel.Desktop.dll"
build_ready src/Corvel.Desktop

# The longest that a stage is given to be won or lost.
fight_seconds=300
# The game's events, which it moves to the one older file once they pass 128 KB; the script keeps all that it has
# seen in a journal of its own, so that its counts and columns go on across the move.
events=services/events.jsonl
older_events=services/events.old.jsonl
journal=$work/events.seen

rm -rf "$work/data" "$work/display" "$journal" "$work/events.at"
mkdir -p "$work"
Xvfb $display -displayfd 3 -screen 0 540x960x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
xvfb=$!
game_pid='' sampler=''
stop() {
    [[ -n $sampler ]] && kill "$sampler" 2>/dev/null
    [[ -n $game_pid ]] && kill "$game_pid" 2>/dev/null
    kill "$xvfb" 2>/dev/null
}
trap stop EXIT
trap 'exit 1' INT TERM
for _ in {1..100}; do [[ -s $work/display ]] && break; sleep 0.1; done
[[ -s $work/display ]] || { echo "Xvfb could not open ${display:-a display}"; exit 1; }
export DISPLAY=:$(head -n 1 "$work/display")
cp -r "$from" "$work/data"
# Without speakers the sound goes to a stand-in, so that the game makes and mixes its sounds as it does for a player.
export SDL_AUDIODRIVER=${SDL_AUDIODRIVER:-dummy}
rm -f "$work/data/corvel.log"

# Places in the window, in thousandths of its width and height, found on pictures of the screens.
fight=(260 760)          # the home's Fight button and Fight anyway when the weapon is weak
result=(245 865)         # Claim on a result, a chest's Claim, Home, outside an offer, the revive's count-down
result_short=(245 810)   # Claim on a result with fewer lines
collect=(500 843)        # Collect a new piece of the collection
lost_continue=(500 667)  # Continue on a stage lost without a kill, which has no sheet to claim
no_thanks=(500 875)      # no weapon trial
no_unlock=(500 904)      # no weapon unlocked for an advert, and No thanks under the bonus chests that a chest brings
aim=(500 450)            # the middle of a fight
tabs=(88 294 500 706 907) # the tabs along the home's foot, the Battle tab in the middle
model=(500 450)          # the model that a garage tab shows, which a drag turns
welcome_claim=(191 743)  # the plain Claim of the collection's welcome back
welcome_advert=(673 743) # its Claim for an advert

tap() { # X Y [SECONDS held]
    xdotool mousemove --window "$wid" $(($1 * width / 1000)) $(($2 * height / 1000)) mousedown 1
    sleep "${3:-0.1}"
    xdotool mouseup 1
}

drag() { # X Y DX
    xdotool mousemove --window "$wid" $(($1 * width / 1000)) $(($2 * height / 1000)) mousedown 1
    for step in 1 2 3 4 5 6; do
        sleep 0.05
        xdotool mousemove --window "$wid" $((($1 + $3 * step / 6) * width / 1000)) $(($2 * height / 1000))
    done
    xdotool mouseup 1
}

colour() {
    import -window "$wid" png:- |
        convert - -crop "1x1+$(($1 * width / 1000))+$(($2 * height / 1000))" +repage txt:- |
        tail -n 1 | grep -o '([0-9,]*)' | head -n 1 | tr -d '()' | tr , ' '
}

welcome_shown() {
    local r g b
    read -r r g b < <(colour "${welcome_claim[@]}")
    ((b > 200 && r < 120)) || return 1
    read -r r g b < <(colour "${welcome_advert[@]}")
    ((g > 170 && r < 130 && b < 120))
}

clear_home() {
    local place
    for place in result result result result collect no_unlock result result; do
        local -n at=$place
        if welcome_shown 2>/dev/null; then tap "${welcome_claim[@]}"; else tap "${at[@]}"; fi
        sleep 1.2
    done
}

# Every tab along the foot, a turn of the model where there is one, and back to the Battle tab.
visit_tabs() {
    local x
    for x in "${tabs[@]}"; do
        [[ $x == 500 ]] && continue
        tap "$x" 946; sleep 2
        drag "${model[@]}" 300; sleep 1.5
        tap "${result[@]}"; sleep 1
    done
    tap 500 946; sleep 2
}

# Adds to the journal what the events file gained since the last look. The file is known by its inode, which the move
# keeps: once the name holds another, the rest of the one read so far is in the older file.
catch_up() {
    local inode=0 offset=0 now size
    [[ -s $work/events.at ]] && read -r inode offset <"$work/events.at"
    now=$(stat -c %i "$work/data/$events" 2>/dev/null) || return 0
    if [[ $now != "$inode" ]]; then
        [[ $(stat -c %i "$work/data/$older_events" 2>/dev/null) == "$inode" ]] &&
            tail -c +$((offset + 1)) "$work/data/$older_events" >>"$journal"
        offset=0
    fi
    size=$(stat -c %s "$work/data/$events")
    ((size > offset)) && tail -c +$((offset + 1)) "$work/data/$events" | head -c $((size - offset)) >>"$journal"
    echo "$now $size" >"$work/events.at"
}

count_of() { catch_up; grep -c "\"name\":\"$1\"" "$journal" 2>/dev/null || true; }

# Stages ended so far: a win, or a loss once no revive is taken.
ended() { echo $(($(count_of stage_finish) + $(count_of stage_failed))); }

# Taps Fight and plays until the stage has been won or lost, then claims its result.
play_stage() {
    local started finished end place
    started=$(count_of stage_start) finished=$(ended)
    for _ in 1 2 3; do
        tap "${fight[@]}"; sleep 1; tap "${fight[@]}"; sleep 3
        (($(count_of stage_start) > started)) && break
        clear_home
    done
    (($(count_of stage_start) > started)) || return 1
    end=$((SECONDS + fight_seconds))
    while (($(ended) <= finished)) && ((SECONDS < end)); do
        tap "${aim[@]}" 1.6; sleep 0.4
        for place in no_thanks result; do
            local -n at=$place; tap "${at[@]}"; sleep 0.3
        done
    done
    sleep 2
    for place in result result_short lost_continue collect no_thanks no_unlock result result; do
        local -n at=$place; tap "${at[@]}" 1.2; sleep 1.2
    done
}

# The minutes, the kernel's account of the process, the rounds and stages, and the game's own latest account.
sample() {
    local status rollup stage chapters account
    status=$(cat "/proc/$game_pid/status" 2>/dev/null) || return 1
    rollup=$(cat "/proc/$game_pid/smaps_rollup" 2>/dev/null) || true
    kb() { echo "$1" | awk -v key="$2:" '$1 == key {print int($2 / 1024)}'; }
    stage=$(grep -o '"stage_id":[0-9]*' "$journal" | tail -n 1 | cut -d: -f2) || true
    chapters=$(grep '"name":"stage_start"' "$journal" | tail -n +$((first_starts + 1)) |
        grep -o '"stage_id":[0-9]*' | cut -d: -f2 | awk '{print int(($1 - 1) / 10) + 1}' | sort -un | tr '\n' ' ') || true
    account=$(grep -o 'Memory: .*' "$work/data/corvel.log" 2>/dev/null | tail -n 1) || account=''
    printf '%s min: rss %s MB, peak %s MB, anon %s MB, file %s MB; %s rounds, stage %s, chapters %s| %s\n' \
        "$(((SECONDS - began) / 60))" "$(kb "$status" VmRSS)" "$(kb "$status" VmHWM)" "$(kb "$rollup" Anonymous)" \
        "$(($(kb "$rollup" Rss) - $(kb "$rollup" Anonymous)))" "$(cat "$work/rounds" 2>/dev/null || echo 0)" \
        "${stage:-?}" "${chapters:-none }" "${account:-no account yet}"
}

first_starts=$(count_of stage_start)
echo 0 >"$work/rounds"
# A build that keeps no account of its memory is measured by the kernel's figures alone.
account=()
! grep -q -e '"--memory"' "$root/src/Corvel.Desktop/LaunchOptions.cs" || account=(--memory)
dotnet "$game" --data-dir "$work/data" "${account[@]}" >>"$work/game.out" 2>&1 &
game_pid=$!
wid=$(timeout 60 xdotool search --sync --pid "$game_pid" --name Corvel | head -1) || true
[[ -n $wid ]] || { echo "no window"; exit 1; }
read -r width height < <(xdotool getwindowgeometry --shell "$wid" |
    awk -F= '/WIDTH|HEIGHT/ {printf "%s ", $2} END {print ""}')
began=$SECONDS
(
    while sleep $((every * 60)); do sample || exit 0; done
) &
sampler=$!
sleep 8
sample
rounds=0
while ((SECONDS - began < minutes * 60)); do
    kill -0 "$game_pid" 2>/dev/null || { echo "the game ended after $(((SECONDS - began) / 60)) min"; exit 1; }
    clear_home 2>/dev/null || true
    visit_tabs 2>/dev/null || true
    play_stage 2>/dev/null || true
    rounds=$((rounds + 1))
    echo $rounds >"$work/rounds"
done
sample
