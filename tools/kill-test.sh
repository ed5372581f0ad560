#!/usr/bin/env bash
# Kills the real game soon after it has earned something, and checks that no reward is lost and no save is torn.
#
#   tools/kill-test.sh [--display :N] SAVE_FOLDER [ROUNDS] [WORK_FOLDER]
#
# SAVE_FOLDER is a data folder to start from (./dev autoplay --campaign --until 4 --data-dir DIR makes one); it is
# copied, never changed. Each round starts the built game on the working copy in a window of its own X server (on
# display :N, or on one that the server finds free), taps away what the home opens over itself, follows a guide of the
# home if one is due, and then earns. It taps Fight and plays the stage out with the pointer, as a player would, until
# the stage is won or lost and its result claimed; or, from the seventh stage on, in one round of three it claims the
# collection's income and in another the daily tasks that are finished, and taps Fight, whose save carries what was
# claimed (where there was nothing to claim, it plays out the stage that Fight started). It stops tapping at the first
# save that holds the earnings, and 0 to 3 s later the game is killed with SIGKILL. From the seventh stage on, every
# other round instead makes one claim of a screen that grants at once, the next of: the Welcome back's Claim or its
# Claim x3 (when it shows at the start), a finished daily task's Claim for an advert, Quick cash, a weapon bought with
# coins, the weapon given for an advert after "Low power!", a gold skin for an advert, the free weapon's timer, and a
# battle pass row's Claim for an advert; it taps nothing after the screen shows what it granted, and 1 to 2 s later
# the game is killed. What is left must hold the claim (one more weapon, skin, claimed task or row, a started timer)
# and at least every amount that the game granted since the claim began, by its own analytics events; a claim whose
# screen did not come plays a stage instead. The progress file is copied whenever it
# changed, looked at every 0.05 s. The game's own loader (./dev saves) must read what is left without setting anything
# aside or falling back to the backup, and what it reads must be the last copy, or else a save that none of the copies
# is, written after the last copy, with no earlier save time, stage or play time. A kill counts as one after a save
# that changed money or stage when that last save (the last copy, or the later one) holds more money or a later stage
# than the save before it. The next round plays on from what the kill left, and its start must log no unreadable save
# either. Needs Xvfb, xdotool and ImageMagick; builds the game and the developer's commands first.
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
# The collection pays an income, and the daily tasks have been handed out and played at, from this stage on.
income_stage=7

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
failures=0 later=0 earned=0 next_claim=0 claims_made=0 welcomes=0
declare -A claim_before

fail() { echo "round $round: $*"; failures=$((failures + 1)); }
field() { sed -n "${1}p" | grep -o "\"$2\":[^,}]*" | cut -d: -f2- | tr -d '"'; }
of() { echo "$report" | field "$1" "$2"; } # LINE KEY of the last report

# Copies the progress file whenever it changes, which a save shows by a new file renamed into place: a copy is always
# of one whole file. Each copy keeps the file's time of writing, which tells a later save from an older one.
copy_saves() {
    local count=0 now seen=''
    while :; do
        now=$(stat -c '%i %s %Y %y' "$work/data/$progress" 2>/dev/null) || now=''
        if [[ -n $now && $now != "$seen" ]] && cp -p "$work/data/$progress" "$work/copies/next" 2>/dev/null; then
            seen=$now
            if ! cmp -s "$work/copies/next" "$work/copies/last/$progress"; then
                count=$((count + 1))
                mkdir -p "$work/copies/$count"
                mv "$work/copies/next" "$work/copies/$count/$progress"
                ln -sfn "$count" "$work/copies/last"
            fi
        fi
        sleep 0.05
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
battle_tab=(500 946)     # the Battle tab along the foot, which leads back to the home
tasks=(107 125) first_task=(800 562) second_task=(800 696) third_task=(800 821) close_tasks=(931 96)
welcome_claim=(191 743)  # the plain Claim of the collection's welcome back, where the home has a red button
welcome_advert=(673 743) # its Claim for an advert, where the home's Fight button is yellow
skip_reward=(500 829)    # Continue under a reward, which takes it as it is, without the advert that multiplies it
# The claims' buttons; where a button's colour is looked at, the "seen" place lies on it clear of its word.
welcome_take=(500 726) welcome_take_seen=(330 726) # the Welcome back's one Claim after its advert
reward_advert=(500 743) reward_advert_seen=(260 760) # a reward's Claim for an advert, and then its Collect
task_seen=(880 574 880 708 880 833)                 # each daily task's Claim
take_cash_seen=(330 683)
shop=(891 130) coin_weapon=(739 468) coin_weapon_seen=(860 480) buy=(698 682) buy_seen=(600 682)
new_weapon_seen=(330 888)                          # Continue under a new weapon
get_weapon=(500 677) get_weapon_seen=(250 690)      # Get a weapon on "Low power!"
free_weapon=(500 679) free_weapon_seen=(330 679) equip_weapon_seen=(330 703)
arsenal_tab=(716 946) skins=(891 118) gold_skin=(796 788) gold_skin_seen=(700 788) back=(99 112)
free_gun=(105 390) start_timer=(500 793) start_timer_seen=(300 793) close_free_gun=(922 124)
battle_pass=(500 118) first_row=(767 430) pass_back=(99 40)
weapon_cards=(136 377 617 858) weapon_card_row=772
claims=(task quick_cash bought_weapon advert_weapon gold_skin free_weapon pass)

tap() { # X Y [SECONDS held]
    xdotool mousemove --window "$wid" $(($1 * width / 1000)) $(($2 * height / 1000)) mousedown 1
    sleep "${3:-0.1}"
    xdotool mouseup 1
}

# What the newest copy, which is what the game last saved, holds before it earns; with "round", also what the round's
# gains are told from.
begin_earning() { # [round]
    local key report
    looked=$(readlink "$work/copies/last")
    report=$(dotnet "$dev" saves "$work/copies/$looked") || true
    for key in money stage dailyClaimed dailySets; do printf -v "before_$key" %s "$(echo "$report" | field 1 $key)"; done
    [[ ${1:-} != round ]] ||
        for key in money exp gear; do printf -v "start_$key" %s "$(echo "$report" | field 1 $key)"; done
}

# Whether a save has come since the last look that holds more of one of KEYS than the round began with. Tapping
# Fight saves too, for the energy that it takes, and carries what was spent or claimed before.
saved_more() { # KEY..
    local newest key report was
    newest=$(readlink "$work/copies/last")
    [[ $newest != "$looked" ]] || return 1
    looked=$newest
    report=$(dotnet "$dev" saves "$work/copies/$newest")
    for key; do
        was=before_$key
        (($(echo "$report" | field 1 "$key") > ${!was})) && return 0
    done
    return 1
}

# Taps Fight, answering Fight anyway, and waits up to 10 s for the save that it makes. Where none comes, something
# that opened late covers the home, or a guide led elsewhere: it goes back to the home, clears it and tries again.
tap_fight() {
    local end from try
    from=$(readlink "$work/copies/last")
    for try in 1 2 3; do
        if ((try > 1)); then
            ! green_at "${take_cash[@]}" || { tap "${take_cash[@]}"; sleep 1.2; }
            tap "${battle_tab[@]}"; sleep 1.2; clear_home
        fi
        tap "${fight[@]}"; sleep 1; tap "${fight[@]}"
        end=$((SECONDS + 10))
        while [[ $(readlink "$work/copies/last") == "$from" ]] && ((SECONDS < end)); do sleep 0.2; done
        [[ $(readlink "$work/copies/last") == "$from" ]] || return 0
    done
    return 1
}

# Plays from the home until the stage is won or lost and its result claimed. In a fight, holding the pointer fires and
# letting go locks on to the nearest enemy; the taps that answer the screens on the way also fire there. The save at
# the stage's start may carry what the home paid out, so the stage's pay is looked for in the saves after it; it stops
# at the save that pays the stage, before a tap on Fight could start the next one. With "started", Fight has been
# tapped already.
play_stage() { # [started]
    local end=$((SECONDS + fight_seconds)) place
    [[ ${1:-} == started ]] || tap_fight
    begin_earning
    while ((SECONDS < end)); do
        for place in result result_short collect no_thanks no_unlock fight fight; do
            local -n at=$place
            if [[ $place == result ]]; then tap "${at[@]}" 1.2; else tap "${at[@]}"; fi
            # A weak weapon has Fight ask first; the second tap answers Fight anyway once the question is up.
            if [[ $place == fight ]]; then sleep 1; else sleep 0.4; fi
            saved_more money stage && return
        done
    done
    return 1
}

# Taps Fight, and tells whether its save holds more of one of KEYS.
fight_saves_more() { # KEY..
    tap_fight
    saved_more "$@"
}

# The colour at X Y, in thousandths of the window: R G B, each from 0 to 255.
colour() {
    import -window "$wid" png:- |
        convert - -crop "1x1+$(($1 * width / 1000))+$(($2 * height / 1000))" +repage txt:- |
        tail -n 1 | grep -o '([0-9,]*)' | head -n 1 | tr -d '()' | tr , ' '
}

# Whether a green button, such as a Claim, is at X Y.
green_at() {
    local r g b
    read -r r g b < <(colour "$1" "$2")
    ((g > 170 && r < 130 && b < 120))
}

# Whether a yellow button, such as a Claim for an advert, is at X Y.
yellow_at() {
    local r g b
    read -r r g b < <(colour "$1" "$2")
    ((r > 220 && g > 150 && b < 110))
}

# Waits up to SECONDS for a button of COLOUR at X Y: an advert stands in for a few seconds before it pays.
wait_for() { # COLOUR X Y SECONDS
    local end=$((SECONDS + $4))
    while ((SECONDS <= end)); do "${1}_at" "$2" "$3" && return 0; sleep 0.3; done
    return 1
}

# Whether the collection's welcome back is up, with its blue Claim beside its green one. It takes every tap outside its
# buttons, and its plain Claim lies over the home's buttons, so it is looked for before it is tapped.
welcome_shown() {
    local r g b
    read -r r g b < <(colour "${welcome_claim[@]}")
    ((b > 200 && r < 120)) || return 1
    green_at "${welcome_advert[@]}"
}

# What the home may open over itself on the way in, one after another: an offer, the collection's welcome back, whose
# plain Claim takes the income, a chest to tap open, a new piece to collect.
clear_home() {
    local place
    for place in result result result result result result collect result result; do
        local -n at=$place
        if welcome_shown; then tap "${welcome_claim[@]}"; else tap "${at[@]}"; fi
        sleep 1.2
    done
}

follow_guide() {
    local place
    case $1 in
    training) for place in heroes_tab first_skill train train train battle_from_heroes; do
        local -n at=$place; tap "${at[@]}"; sleep 1.2; done ;;
    collection)
        tap "${trophies_tab[@]}"; sleep 1.2; tap "${quick_cash[@]}"
        # The room's quick cash opens a while after the tap, and nothing else can be tapped until it is claimed.
        for _ in {1..10}; do green_at "${take_cash[@]}" && break; sleep 0.5; done
        tap "${take_cash[@]}"; sleep 1.2; tap "${battle_from_trophies[@]}"; sleep 1.2 ;;
    esac
}

# The room pays what its pieces earned, which goes to disk with the next save: the one that Fight makes.
claim_income() {
    local place
    for place in trophies_tab claim_income battle_from_trophies; do
        local -n at=$place; tap "${at[@]}"; sleep 1.2; done
    fight_saves_more money
}

# Claims each of the day's tasks that is finished, taking its reward without the advert, and taps Fight, whose save
# carries the claims and their rewards: money, experience or gear. A row that is not finished only says so.
claim_tasks() {
    local place
    tap "${tasks[@]}"; sleep 1.5
    for place in first_task second_task third_task; do
        local -n at=$place; tap "${at[@]}"; sleep 1.5; tap "${skip_reward[@]}"; sleep 1.2; done
    tap "${close_tasks[@]}"; sleep 1
    fight_saves_more dailyClaimed dailySets
}

# Each claim taps up to the screen that shows what it granted and then taps nothing more, and names in "claimed" what
# the save must hold more of. It fails where its screen does not come, which leaves the game where a tap on the Battle
# tab and clearing the home bring it back.
claim_welcome() { # plain | advert
    if [[ $1 == advert ]]; then
        tap "${welcome_advert[@]}"
        wait_for yellow "${welcome_take_seen[@]}" 10 || return 1
        tap "${welcome_take[@]}"
    else
        tap "${welcome_claim[@]}"
    fi
    claimed=(money)
}

claim_task() {
    local place row=0
    tap "${tasks[@]}"; sleep 1.5
    for place in first_task second_task third_task; do
        local -n at=$place
        row=$((row + 2))
        green_at "${task_seen[@]:row-2:2}" || continue
        tap "${at[@]}"; sleep 1.5
        yellow_at "${reward_advert_seen[@]}" || return 1
        tap "${reward_advert[@]}"
        wait_for green "${reward_advert_seen[@]}" 10 || return 1
        claimed=(dailyClaimed)
        return 0
    done
    return 1
}

claim_quick_cash() {
    tap "${trophies_tab[@]}"; sleep 1.5; tap "${quick_cash[@]}"
    wait_for green "${take_cash_seen[@]}" 10 || return 1
    tap "${take_cash[@]}"
    claimed=(money)
}

claim_bought_weapon() {
    tap "${shop[@]}"; sleep 1.5
    green_at "${coin_weapon_seen[@]}" || return 1
    tap "${coin_weapon[@]}"; sleep 1.2
    green_at "${buy_seen[@]}" || return 1
    tap "${buy[@]}"
    wait_for green "${new_weapon_seen[@]}" 3 || return 1
    claimed=(weapons)
}

claim_advert_weapon() {
    # Fight starts the stage when the weapon is strong enough; the stage is then played out as in any round.
    tap "${fight[@]}"; sleep 1.5
    yellow_at "${get_weapon_seen[@]}" || { stage_started=1; return 1; }
    tap "${get_weapon[@]}"; sleep 1.5
    yellow_at "${free_weapon_seen[@]}" || return 1
    tap "${free_weapon[@]}"
    wait_for green "${equip_weapon_seen[@]}" 10 || return 1
    claimed=(weapons)
}

claim_gold_skin() {
    local x
    tap "${arsenal_tab[@]}"; sleep 1.5
    for x in "${weapon_cards[@]}"; do
        tap "$x" "$weapon_card_row"; sleep 1
        tap "${skins[@]}"; sleep 1.5
        if green_at "${gold_skin_seen[@]}"; then
            tap "${gold_skin[@]}"
            # The advert stands in, and the padlock breaks, before the new skin shows.
            sleep 6
            claimed=(skins)
            return 0
        fi
        tap "${back[@]}"; sleep 1.2
    done
    return 1
}

claim_free_weapon() {
    tap "${free_gun[@]}"; sleep 1.5
    green_at "${start_timer_seen[@]}" || { tap "${close_free_gun[@]}"; return 1; }
    tap "${start_timer[@]}"
    claimed=(bonus)
}

claim_pass() {
    tap "${battle_pass[@]}"; sleep 2
    tap "${first_row[@]}"; sleep 1.5
    yellow_at "${reward_advert_seen[@]}" || { tap "${pass_back[@]}"; return 1; }
    tap "${reward_advert[@]}"
    wait_for green "${reward_advert_seen[@]}" 10 || return 1
    claimed=(passClaims)
}

# A claim is held against what the latest save holds as it begins, and against the game's events from then on.
begin_claim() {
    local key report
    report=$(dotnet "$dev" saves "$work/copies/$(readlink "$work/copies/last")") || true
    for key in money gear diamond exp weapons skins bonus dailyClaimed passClaims; do
        claim_before[$key]=$(echo "$report" | field 1 $key)
    done
    claim_since=$(date -u +%Y-%m-%dT%H:%M:%S.%N)
}

# The sum of what the game granted of a currency since a moment, by its own analytics events: the screens show what
# they grant as these amounts.
granted() { # SINCE KEY
    local name
    case $2 in money) name=Cash ;; gear) name=Gears ;; diamond) name=Diamonds ;; exp) name='Training Cards' ;; esac
    cat "$work/data/services/events.old.jsonl" "$work/data/services/events.jsonl" 2>/dev/null |
        grep -F '"name":"add_currency"' | grep -F "\"type\":\"$name\"" |
        awk -v since="$1" -F'"' '{ for (i = 1; i < NF; i++) { if ($i == "time") time = $(i + 2);
            if ($i == "amount") { amount = $(i + 1); gsub(/[^0-9-]/, "", amount) } }
            if (time > since) sum += amount } END { print sum + 0 }'
}

# What the save left by the kill lacks of the claim: each key it must hold more of, and each currency short of what
# was granted.
claim_lost() {
    local key report lost=''
    report=$(dotnet "$dev" saves "$work/data") || true
    for key in "${claimed[@]}"; do
        (($(echo "$report" | field 1 "$key") > ${claim_before[$key]})) 2>/dev/null || lost+=", $key"
    done
    if [[ ${claimed[0]} != weapons ]] || [[ $doing != *bought* ]]; then
        for key in money gear diamond exp; do
            local more=$(granted "$claim_since" $key) now=$(echo "$report" | field 1 $key)
            ((now - ${claim_before[$key]} >= more)) || lost+=", $key $((now - ${claim_before[$key]})) of $more granted"
        done
    fi
    echo "${lost#, }"
}

# How the newest copy differs from what the round began with, in money, experience and gear.
gains() {
    local key was now report text=''
    report=$(dotnet "$dev" saves "$work/copies/last/")
    for key in money exp gear; do
        was=start_$key
        now=$(echo "$report" | field 1 "$key")
        ((now == ${!was})) || text+=", $key $(printf %+d $((now - ${!was})))"
    done
    echo "${text#, }"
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
    doing="started no window"
    claimed=() stage_started=0
    is_claim_round=$((stage >= income_stage && round % 2 == 1))
    if [[ -n $wid ]]; then
        sleep "$home_seconds"
        if ((is_claim_round)) && welcome_shown 2>/dev/null; then
            begin_claim
            kind=advert
            ((welcomes++ % 2 == 0)) || kind=plain
            claim_welcome $kind 2>/dev/null && doing="claimed the welcome back ($kind)" || claimed=()
        fi
        ((${#claimed[@]})) || clear_home 2>/dev/null || true
        # A guide takes every tap outside its opening, so it is followed until the settings show it done; an offer that
        # opened late may have taken its first tap.
        for _ in 1 2 3; do
            [[ $guide != null ]] && ((${#claimed[@]} == 0)) || break
            follow_guide "$guide" 2>/dev/null || true
            sleep 1
            guide=$(dotnet "$dev" saves "$work/data" | field 1 guide) || guide=null
            [[ $guide == null ]] || { tap "${battle_tab[@]}"; sleep 1.2; clear_home 2>/dev/null || true; }
        done
        sleep 1
        begin_earning round
        # Where there is no income or no finished task to claim, Fight has started the stage, which is played out.
        turn=$((stage >= income_stage ? round % 3 : 1))
        if ((is_claim_round)) && ((${#claimed[@]} == 0)); then
            kind=${claims[next_claim % ${#claims[@]}]}
            next_claim=$((next_claim + 1))
            begin_claim
            if "claim_$kind" 2>/dev/null; then
                doing="claimed: $kind"
            else
                claimed=()
                ((stage_started)) || { tap "${battle_tab[@]}"; sleep 1.2; clear_home 2>/dev/null || true; }
            fi
        fi
        if ((${#claimed[@]})); then
            # Nothing more is tapped: the kill comes 1 to 2 s after the screen showed what it granted.
            sleep "1.$((RANDOM % 10))"
        elif ((is_claim_round)); then
            doing="found nothing to claim ($kind), played stage $stage"
            started_by=''
            ((stage_started == 0)) || started_by=started
            play_stage $started_by 2>/dev/null || doing="$doing, earned nothing"
            sleep "$((RANDOM % 3)).$((RANDOM % 10))"
        elif ((turn == 2)) && claim_income 2>/dev/null; then
            doing="claimed the income"
        elif ((turn == 0)) && claim_tasks 2>/dev/null; then
            doing="claimed the finished tasks"
        else
            doing="played stage $stage"
            ((turn != 2)) || doing="found no income, $doing"
            ((turn != 0)) || doing="found no finished task, $doing"
            play_stage 2>/dev/null || doing="$doing, earned nothing"
        fi
        ((${#claimed[@]} || is_claim_round)) || sleep "$((RANDOM % 3)).$((RANDOM % 10))"
    fi
    kill -KILL "$game_pid"
    wait "$game_pid" 2>/dev/null || true
    game_pid=''
    kill "$copier" && wait "$copier" 2>/dev/null || true
    copier=''
    if [[ -n $wid ]]; then
        gained=$(gains 2>/dev/null) || gained=''
        [[ -z $gained ]] || doing="$doing ($gained)"
    fi
    if ((${#claimed[@]})); then
        claims_made=$((claims_made + 1))
        lost=$(claim_lost)
        [[ -z $lost ]] || fail "the kill after the claim ($doing) lost: $lost"
    fi

    # Line 1 tells what the loader reads in the folder, and line N + 2 what it reads in copy N.
    last=$(readlink "$work/copies/last")
    report=$(dotnet "$dev" saves "$work/data" $(seq -f "$work/copies/%g" 0 "$last")) ||
        fail "the loader complained: $report"
    left=$(of 1 playerFile) older=''
    for ((copy = 0; copy < last; copy++)); do [[ $(of $((copy + 2)) playerFile) != "$left" ]] || older=$copy; done
    if [[ $left == "$(of $((last + 2)) playerFile)" ]]; then
        verdict="the last copy ($last)" saved=$((last + 2)) before=$((last + 1))
    elif [[ -n $older ]]; then
        verdict="copy $older, older than the last" saved=1 before=$((last + 2))
        fail "the folder holds copy $older of $last: $report"
    else
        # A save that no copy caught must have been written after the last copy, and go back in nothing.
        verdict="a later save" saved=1 before=$((last + 2))
        later=$((later + 1))
        [[ $left != null ]] || fail "the folder holds no progress: $report"
        [[ $(stat -c %.9Y "$work/data/$progress") > $(stat -c %.9Y "$work/copies/$last/$progress") ]] ||
            fail "the folder holds a save written no later than the last copy: $report"
        [[ ! $(of 1 saveTime) < $(of $((last + 2)) saveTime) ]] || fail "the save time went back: $report"
        for key in stage totalOnlineTime; do
            (($(of 1 $key) >= $(of $((last + 2)) $key))) 2>/dev/null || fail "$key went back: $report"
        done
    fi
    # The kill came soon after an earning when the last save before it holds more money or a later stage than the
    # save before that one.
    changed=''
    for key in stage money; do
        if [[ -z $changed ]] && ((before >= 2)) && (($(of $saved $key) > $(of $before $key))) 2>/dev/null; then
            changed=" after a save that raised $key"
        fi
    done
    [[ -z $changed ]] || earned=$((earned + 1))
    stage=$(of 1 stage) guide=$(of 1 guide)
    echo "round $round: $doing, killed after $((SECONDS - started)) s$changed, copies $last," \
        "stage $stage, money $(of 1 money): $verdict"
done

echo "$rounds kills, $earned of them after a save that changed money or stage, $claims_made right after a claim," \
    "$failures failures; $later times the folder held a save newer than the last copy."
((failures == 0))
