# Shared by ./play and ./dev, which set $root.

# Builds a project or the solution. Says nothing unless it fails, so that a command's own output stays clean.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --nologo 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

# Publishes an executable for this machine, compiled ahead of time as a player's copy is, so that it starts without
# waiting for the compiler: into artifacts/ready/NAME.
build_ready() {
    local output system
    system=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1)
    output=$(dotnet publish "$root/$1" --configuration Release --runtime "$system" --no-self-contained \
        --output "$root/artifacts/ready/$(basename "$1")" --verbosity quiet --nologo 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
