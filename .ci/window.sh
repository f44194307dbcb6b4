# shellcheck shell=bash
# What the checks of the real program share: they start the release build on the current display, click and look.

halvorn=(dotnet artifacts/bin/Halvorn.Desktop/release/halvorn.dll)
width=414 height=896
work=$(mktemp -d)
game=
go=6BD94F cream=FFF6E3 ad=2A2348
mkdir "$work/data"
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT

fail() {
  echo "$(basename "$0"): $*" >&2
  cat "$work/output" "$work/data/game.log" >&2 2>/dev/null || true
  exit 1
}

# exits CODE TEXT COMMAND...: the command ends with that code, and says that text.
exits() {
  local expected=$1 text=$2 code=0
  shift 2
  timeout 60 "$@" >"$work/output" 2>&1 || code=$?
  ((code == expected)) || fail "exit code $code instead of $expected from: $*"
  grep -q -- "$text" "$work/output" || fail "no \"$text\" from: $*"
}

# eventually WHAT COMMAND...: the command succeeds within four minutes.
eventually() {
  local what=$1 deadline=$((SECONDS + 240))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.2
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Halvorn$' 2>/dev/null); }

# launch: starts the game on the work folder's data, and waits for its window.
launch() {
  "${halvorn[@]}" --data-dir "$work/data" --size "${width}x$height" --seed 1 2>"$work/output" &
  game=$!
  eventually 'the window' find_window
}

# find_colour COLOUR: prints how many pixels are about that colour, and the x and y of the middle of its longest run.
find_colour() {
  timeout 10 import -silent -window "$window" -depth 8 rgb:- | od -An -v -tu1 -w3 |
    awk -v r=$((16#${1:0:2})) -v g=$((16#${1:2:2})) -v b=$((16#${1:4:2})) -v width=$width '
      ($1 - r) ^ 2 + ($2 - g) ^ 2 + ($3 - b) ^ 2 >= 100 { run = 0; next }
      { count++; if (++run > best) { best = run; at = NR - int(run / 2) } }
      END { print count + 0, at % width, int(at / width) }'
}

# shows COLOUR PIXELS: at least so many of the window's pixels are about that colour.
shows() {
  local count _
  read -r count _ < <(find_colour "$1")
  ((count >= $2))
}

# point X Y: moves the mouse to a point in interface units, from the centre with y up.
point() { xdotool mousemove --window "$window" $((width / 2 + $1 * height / 1792)) $((height / 2 - $2 * height / 1792)); }

# click X Y: press and release fall within one frame.
click() { point "$1" "$2" && xdotool click 1; }

# stored KEY: prints an integer of the save.
stored() { sed -n "s/^ *\"$1\": \(-\?[0-9]*\),\?$/\1/p" "$work/data/preferences.json" 2>/dev/null; }

log_is_clean() { ! grep -E '\[(warning|error)\]' "$work/data/game.log"; }
