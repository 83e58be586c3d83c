#!/usr/bin/env bash
# Makes self-contained builds in artifacts/: for the runtime identifiers given, or for every system.
set -euo pipefail
cd "$(dirname "$0")/.."

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64 osx-x64

for runtime in "$@"; do
    name="varkune-$runtime"
    rm -rf "artifacts/$name"
    # Compiled ahead of time, so that the first fight does not stutter while the JIT warms up.
    dotnet publish src/Varkune --configuration Release --runtime "$runtime" --self-contained \
        -p:PublishReadyToRun=true -p:DebugType=none \
        --artifacts-path artifacts/build --output "artifacts/$name" --verbosity quiet
    rm -f "artifacts/$name"/*.pdb
    tar -C artifacts -czf "artifacts/$name.tar.gz" "$name"
    echo "artifacts/$name.tar.gz"
done
