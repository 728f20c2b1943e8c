#!/usr/bin/env bash
# Runs every test: model, engine and headless scene tests, and the window tests under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/install-window-deps.sh
dotnet test Smokestack.sln -c Release --nologo
