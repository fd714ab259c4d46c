using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Greywild.Engine.Ui;

/// <summary>
/// Takes the typeface's files out of the library that carries them, which is embedded in the engine. That library
/// holds one resource: an index (its length, a version, a count, then per file a path, an offset and a size) and
/// then the files themselves, at offsets counted from the end of the index.
/// </summary>
internal static class FontPackage
{
    private const string Embedded = "Greywild.Engine.Ui.Inter";
    private const string ResourceName = "!AvaloniaResources";

    /// <summary>The bytes of a file such as "Inter-SemiBold.ttf".</summary>
    public static byte[] Read(string fileName)
    {
        var resource = ReadResource();
        using var reader = new BinaryReader(new MemoryStream(resource));
        var indexLength = reader.ReadInt32();
        var dataStart = sizeof(int) + indexLength;
        reader.ReadInt32();
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (path.EndsWith("/" + fileName, StringComparison.Ordinal))
                return resource.AsSpan(dataStart + offset, size).ToArray();
        }

        throw new InvalidDataException($"The typeface package holds no {fileName}.");
    }

    private static byte[] ReadResource()
    {
        using var stream = typeof(FontPackage).Assembly.GetManifestResourceStream(Embedded)
            ?? throw new InvalidDataException("The engine was built without its typeface.");
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (!metadata.StringComparer.Equals(resource.Name, ResourceName))
                continue;

            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var block = pe.GetSectionData(directory.RelativeVirtualAddress);
            var reader = block.GetReader((int)resource.Offset, block.Length - (int)resource.Offset);
            return reader.ReadBytes(reader.ReadInt32());
        }

        throw new InvalidDataException($"The typeface package has no resource {ResourceName}.");
    }
}
