/*
 * Picks a job by the first argument and the number of those after it, and writes what the job
 * returns. The exit code is 0 when done and 2 for arguments that match no job.
 */
using Rotwick.Bake;

switch (args)
{
    case ["text-font", var library, var output]:
        Write(output, TextFont.Unpack(library));
        return 0;
    case ["icon-font", var webFont, var output]:
        Write(output, WebFont.Unpack(File.ReadAllBytes(webFont)));
        return 0;
    case ["tables", var settings, var folder, var output]:
        foreach (var table in Directory.GetFiles(folder, "*.csv"))
        {
            var name = Path.GetFileNameWithoutExtension(table);
            Write(Path.Combine(output, $"{name}.table"), TableCipher.Encipher(table, settings));
        }
        return 0;
    default:
        Console.Error.WriteLine("Usage: bake text-font LIBRARY OUTPUT | icon-font WEBFONT OUTPUT");
        Console.Error.WriteLine("       bake tables SETTINGS FOLDER OUTPUT");
        return 2;
}

static void Write(string path, byte[] bytes)
{
    // The full path comes first because a bare file name has an empty folder part, which
    // CreateDirectory rejects.
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    File.WriteAllBytes(path, bytes);
}
