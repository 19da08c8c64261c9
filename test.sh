#!/usr/bin/env bash
# Everything that must pass before a change goes in: the format, the tests, the content checks and the stage proofs.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$1"; }

scripts/install-missing.sh draw play test

step Build
dotnet build Tombfoolery.slnx --configuration Release --nologo --verbosity quiet

step Format
dotnet format Tombfoolery.slnx --verify-no-changes --no-restore

step Tests
dotnet test Tombfoolery.slnx --configuration Release --no-build --nologo

step Content
./author.sh check

step "Stage proofs"
./author.sh prove
