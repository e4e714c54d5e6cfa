/*
 * Finds the embedded resource archive through the library's metadata, then looks up the font in
 * the archive's index and copies its bytes out. Unpack walks the index, and ReadArchive supplies
 * the archive as an array that outlives the reader.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Rotwick.Bake;

/// <summary>Takes Inter Bold out of the library in which its package ships it, without loading that library.</summary>
static class TextFont
{
    const string ArchiveName = "!AvaloniaResources";
    const string FontPath = "/Assets/Inter-Bold.ttf";

    public static byte[] Unpack(string libraryPath)
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive(libraryPath)));
        // The first number is the size of the index that follows it, and entries count their
        // offsets from the index's end. With an index of 100 bytes, the data starts at 104, and an
        // offset of 20 means position 124.
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The version.

        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != FontPath)
                continue;

            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new InvalidDataException($"{libraryPath} does not hold {FontPath}.");
    }

    static byte[] ReadArchive(string libraryPath)
    {
        using var library = new PEReader(File.OpenRead(libraryPath));
        var metadata = library.GetMetadataReader();
        var resource = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == ArchiveName);

        // A resource's offset counts from the start of the resources directory, and its bytes
        // there begin with their own length.
        var resources = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var blob = library.GetSectionData(resources + (int)resource.Offset).GetReader();
        return blob.ReadBytes(blob.ReadInt32());
    }
}
