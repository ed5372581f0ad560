# Shared by ./play and ./dev, which set $root.

# Builds a project or the solution. Says nothing unless it fails, so that a command's own output stays clean.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --nologo 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
