using System.Reflection.PortableExecutable;

namespace Plinkora.Engine.Text;

/// <summary>Reads font files out of the embedded typeface package, which is an assembly that we never load.</summary>
static class FontArchive
{
    const string ResourceName = "Inter.fonts";

    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(
            typeof(FontArchive).Assembly.GetManifestResourceStream(ResourceName)
                ?? throw new FileNotFoundException("The typeface is missing from the build.", ResourceName)
        );
        var resources = package.PEHeaders.CorHeader?.ResourcesDirectory ?? default;
        var archive = package.GetSectionData(resources.RelativeVirtualAddress).GetReader(0, resources.Size);

        // The package's only resource: its length, the length of its index, a version, the index, the files.
        archive.ReadInt32();
        var filesStart = archive.ReadInt32() + archive.Offset;
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var path = archive.ReadUTF8(archive.ReadByte());
            var (offset, size) = (archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.Offset = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The typeface package lacks a font.", fileName);
    }
}
