# Shared by the scripts that play the executable in a window under Xvfb, after common.sh. A script sets scratch to a
# folder of its own and log to the file where the game's output goes, and kills its jobs when it ends.

game=(dotnet src/desktop/bin/Release/net10.0/Brevane.dll)
shots=artifacts/screens/window
keep_crash_reports

# await SECONDS WHAT COMMAND...: runs the command until it succeeds. It gives up once the seconds are over and the command
# has failed three times: on a loaded machine one look at the window can take a quarter of a minute, and a look that began
# before a change came to the window fails. It gives up at once where the game in $process ends while it waits, as
# nothing more can come from a crash; a game that had ended before, as one quit on purpose, does not count.
await() {
    local deadline=$((SECONDS + $1)) what=$2 tries=0 watched= state
    shift 2
    [[ -n ${process:-} ]] && ! has_quit "$process" && watched=$process
    until "$@"; do
        tries=$((tries + 1))
        if [[ -n $watched ]] && has_quit "$watched"; then
            "$@" && return 0
        elif ((SECONDS < deadline || tries < 3)); then
            sleep 0.2
            continue
        fi
        game_state state
        fail "Gave up waiting for $what${state:+ ($state)}.$(crash_report "${process:-}") The game said: $(cat "$log" 2>/dev/null)"
    done
}

# game_state VARIABLE: sets it to whether the game in $process still runs, or else to how it ended. A hang, a crash and
# a quit all leave the window dark, and the log need not tell them apart.
game_state() {
    local status=0
    if [[ -z ${process:-} ]]; then
        printf -v "$1" ''
    elif kill -0 "$process" 2>/dev/null; then
        printf -v "$1" 'the game is still running'
    else
        wait "$process" 2>/dev/null || status=$?
        if ((status > 128)); then
            printf -v "$1" 'the game was ended by SIG%s' "$(kill -l $((status - 128)))"
        else
            printf -v "$1" 'the game ended with status %d' "$status"
        fi
    fi
}

# Starts a display of its own and points DISPLAY at it.
open_display() {
    unset DISPLAY WAYLAND_DISPLAY
    export SDL_VIDEO_DRIVER=x11
    Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp -noreset 3>"$scratch/display" 2>"$log" &
    await 30 Xvfb test -s "$scratch/display"
    DISPLAY=:$(<"$scratch/display")
    export DISPLAY
}

# refuses WORDS: the game exits at once and says so in one line.
refuses() {
    local said
    said=$(timeout 60 "${game[@]}" 2>&1) && fail "The game started, though it should have said \"$1\"."
    [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "Expected one line with \"$1\", but the game said: $said"
}

shoot() { import -silent -window root "$shots/$1.png"; }

# The percentage of a picture's pixels that are lit.
lit() { convert "$@" -colorspace Gray -threshold 10% -format '%[fx:int(100*mean)]' info:; }

changed() { lit "$shots/$1.png" "$shots/$2.png" -compose difference -composite; }

# The box of the screen that a shot's picture fills: a window smaller than the screen stands on black, as do the bars
# about a picture letterboxed in its window.
picture_box() { convert "$shots/$1.png" -format '%@' info:; }

# The percentage of the picture's own pixels that are lit, and that changed between two shots, within the later's box.
lit_picture() { lit "$shots/$1.png" -crop "$(picture_box "$1")" +repage; }
changed_in_picture() {
    local box
    box=$(picture_box "$2")
    lit \( "$shots/$1.png" -crop "$box" +repage \) \( "$shots/$2.png" -crop "$box" +repage \) -compose difference -composite
}

# Parts of most screens keep moving, so one counts as still while little of the window changes.
shows_still_picture() {
    shoot "$1-earlier"
    sleep 2
    shoot "$1"
    (($(lit_picture "$1") > 50 && $(changed "$1-earlier" "$1") < 15))
}

# The title keeps moving a little. Until its first frame the window keeps the last picture of the preparation, which
# stands quite still while the title is made, often for many seconds on a loaded machine.
shows_title() { shows_still_picture "$1" && (($(changed_in_picture "$1-earlier" "$1") > 0)); }

has_quit() { ! kill -0 "$1" 2>/dev/null; }
