# Sourced by the scripts that call the .NET SDK. The SDK and NuGet keep their first-run marks and packages in the home
# folder, and stop at once where HOME cannot hold them: unset, missing or closed to writing, as a service's user may
# have it. There the checkout lends them a home of its own, lent_home, which keeps the packages from one run to the
# next.
if [ -z "${DOTNET_CLI_HOME:-}" ] && ! { [ -n "${HOME:-}" ] && [ -d "$HOME" ] && [ -w "$HOME" ]; }; then
  lent_home="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/home"
  mkdir -p "$lent_home"
  export DOTNET_CLI_HOME="$lent_home"
  echo "HOME (${HOME:-unset}) cannot hold the SDK's files, so they are kept in $lent_home." >&2
fi
