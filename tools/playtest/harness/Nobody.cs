using System.Diagnostics;

namespace Rotwick.Playtest;

/// <summary>
/// Starts the program as nobody, for a test that runs as the superuser, who ignores the modes of files. Nobody gets
/// temporary folders of its own, as the runner's may be closed to it, and a copy of the build that it may read, as
/// the checkout may lie in a folder that only its owner may enter.
/// </summary>
public static class Nobody
{
    const string Id = "65534";

    const UnixFileMode Open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    static readonly Lazy<string> Build = new(CopyBuild);

    /// <summary>Whether a test has to run the program as nobody to see the modes of files obeyed.</summary>
    public static bool IsNeeded => Environment.IsPrivilegedProcess;

    /// <param name="home">Made nobody's, with its temporary folders in it. Its parent must be open to nobody.</param>
    /// <param name="theirs">Folders that become nobody's, with all that they hold.</param>
    public static RunningGame Start(
        string home, string[] theirs, string[] arguments, params (string Name, string? Value)[] variables)
    {
        var temporary = Directory.CreateDirectory(Path.Combine(home, "tmp")).FullName;
        var runtime = Directory.CreateDirectory(Path.Combine(home, "run")).FullName;
        File.SetUnixFileMode(runtime, Private);
        using (var chown = Process.Start("chown", ["-R", $"{Id}:{Id}", home, .. theirs]))
        {
            chown.WaitForExit();
            if (chown.ExitCode != 0)
                throw new InvalidOperationException($"chown ended with {chown.ExitCode}.");
        }

        return new RunningGame(
            arguments,
            // The graphics library keeps its cache in the home of the passwd entry unless told: a folder that may be
            // there, closed to nobody, after a run of the superuser's without a home.
            [
                .. variables,
                ("HOME", home),
                ("TMPDIR", temporary),
                ("XDG_RUNTIME_DIR", runtime),
                ("XDG_CACHE_HOME", Path.Combine(home, ".cache")),
            ],
            Build.Value,
            "setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "--");
    }

    /// <summary>Copies this program's folder once for the whole run, and takes the copy away at the end.</summary>
    static string CopyBuild()
    {
        var copy = Directory.CreateTempSubdirectory("rotwick-build-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        File.SetUnixFileMode(copy, Open);
        var source = AppContext.BaseDirectory;
        foreach (var folder in Directory.EnumerateDirectories(source, "*", SearchOption.AllDirectories))
        {
            var target = Directory.CreateDirectory(Path.Join(copy, Path.GetRelativePath(source, folder)));
            File.SetUnixFileMode(target.FullName, Open);
        }

        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(copy, Path.GetRelativePath(source, file));
            File.Copy(file, target);
            var mode = File.GetUnixFileMode(target) | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            File.SetUnixFileMode(target, mode);
        }

        return copy;
    }
}
