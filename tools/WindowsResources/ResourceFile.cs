namespace WindowsResources;

/// <summary>A compiled resource file, as the compiler takes it to put into a program: entries of a type and a number each.</summary>
internal sealed class ResourceFile
{
    public const ushort IconType = 3;
    public const ushort IconGroupType = 14;
    public const ushort VersionType = 16;
    public const ushort ManifestType = 24;

    private const ushort MoveableAndDiscardable = 0x1030;

    private readonly List<(ushort Type, ushort Name, byte[] Data)> entries = [];

    public void Add(ushort type, ushort name, byte[] data) => entries.Add((type, name, data));

    /// <summary>Adds each picture as an icon of its own, and the group that lists them, which is what shows the program.</summary>
    public void AddIconGroup(IReadOnlyList<IconImage> icons)
    {
        using var group = new MemoryStream();
        using var writer = new BinaryWriter(group);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)icons.Count);
        for (int i = 0; i < icons.Count; i++)
        {
            byte[] image = icons[i].Encode();
            ushort name = (ushort)(i + 1);
            Add(IconType, name, image);
            icons[i].WriteEntry(writer, image.Length);
            writer.Write(name);
        }
        writer.Flush();
        Add(IconGroupType, 1, group.ToArray());
    }

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);

        // The file starts with an empty entry, which marks it as 32-bit.
        WriteEntry(writer, 0, 0, []);
        foreach ((ushort type, ushort name, byte[] data) in entries) WriteEntry(writer, type, name, data);
        writer.Flush();
        return file.ToArray();
    }

    private static void WriteEntry(BinaryWriter writer, ushort type, ushort name, byte[] data)
    {
        const int HeaderBytes = 32;
        writer.Write(data.Length);
        writer.Write(HeaderBytes);
        writer.Write((ushort)0xFFFF);
        writer.Write(type);
        writer.Write((ushort)0xFFFF);
        writer.Write(name);
        writer.Write(0);
        writer.Write(type == 0 ? (ushort)0 : MoveableAndDiscardable);
        writer.Write((ushort)0);
        writer.Write(0);
        writer.Write(0);
        writer.Write(data);
        while (writer.BaseStream.Position % 4 != 0) writer.Write((byte)0);
    }
}
