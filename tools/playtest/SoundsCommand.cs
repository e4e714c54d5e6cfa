/*
 * Builds a command whose action creates the output folder, then has Write turn each clip of
 * Sounds.AllClips into a RIFF file named for the clip, replacing one that exists.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Rotwick.Playtest;

/// <summary>Writes every sound and piece of music as a WAV file.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("sounds", "Writes every sound as a WAV file.") { folder };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            target.Create();
            foreach (var clip in Sounds.AllClips)
                Write(clip, Path.Combine(target.FullName, $"{clip.Name}.wav"));
        });
        return command;
    }

    static void Write(SoundClip clip, string path)
    {
        const short plainSamples = 1;
        const int formatLength = 16;
        // Counts what follows the RIFF size field except the samples: 4 bytes of WAVE, 8 + 16 of
        // the format chunk and 8 of the data chunk's header.
        const int headerLength = 36;

        var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        var frameLength = clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals write bare bytes; BinaryWriter would put a length before a string.
        file.Write("RIFF"u8);
        file.Write(headerLength + bytes.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatLength);
        file.Write(plainSamples);
        // The casts choose two-byte fields; an int would take four and shift all that follows.
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameLength);
        file.Write((short)frameLength);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(bytes.Length);
        file.Write(bytes);
        Console.WriteLine(path);
    }
}
