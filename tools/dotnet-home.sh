# Sourced by the scripts that call the .NET SDK. The SDK and NuGet keep their first-run marks and packages in the home
# folder, and stop at once where HOME cannot hold them: unset, missing or closed to writing, as a service's user may
# have it. There the checkout lends them a home of its own, which keeps the packages from one run to the next.
if [ -z "${DOTNET_CLI_HOME:-}" ] && ! { [ -n "${HOME:-}" ] && [ -d "$HOME" ] && [ -w "$HOME" ]; }; then
  DOTNET_CLI_HOME="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/home"
  export DOTNET_CLI_HOME
  mkdir -p "$DOTNET_CLI_HOME"
  echo "HOME (${HOME:-unset}) cannot hold the SDK's files, so they are kept in $DOTNET_CLI_HOME." >&2
fi
