using System.Text;

namespace WindowsResources;

/// <summary>
/// The version resource that file browsers show: fixed numbers, then named strings in one table of neutral language in UTF-16.
/// Each block is its length, the length of its value, its kind, a key, and its value and children, each begun on four bytes.
/// </summary>
internal static class VersionInfo
{
    private const string NeutralUnicodeTable = "000004b0";
    private const uint FixedSignature = 0xFEEF04BD;
    private const uint ForWindows = 4;
    private const uint Application = 1;

    public static byte[] Write(Version version, Dictionary<string, string> strings)
    {
        byte[] table = Block(NeutralUnicodeTable, [], isText: true, [.. strings.Select(pair => Block(pair.Key, Text(pair.Value), isText: true, []))]);
        byte[] translation = Block("Translation", [0x00, 0x00, 0xB0, 0x04], isText: false, []);
        return Block("VS_VERSION_INFO", Fixed(version), isText: false,
            [Block("StringFileInfo", [], isText: true, [table]), Block("VarFileInfo", [], isText: true, [translation])]);
    }

    private static byte[] Fixed(Version version)
    {
        uint major = (uint)Math.Max(0, version.Major) << 16 | (uint)Math.Max(0, version.Minor);
        uint minor = (uint)Math.Max(0, version.Build) << 16 | (uint)Math.Max(0, version.Revision);
        uint[] words = [FixedSignature, 0x10000, major, minor, major, minor, 0x3F, 0, ForWindows, Application, 0, 0, 0];
        return [.. words.SelectMany(BitConverter.GetBytes)];
    }

    private static byte[] Text(string value) => Encoding.Unicode.GetBytes(value + "\0");

    private static byte[] Block(string key, byte[] value, bool isText, byte[][] children)
    {
        using var block = new MemoryStream();
        using var writer = new BinaryWriter(block);
        writer.Write((ushort)0);
        writer.Write((ushort)(isText ? value.Length / 2 : value.Length));
        writer.Write((ushort)(isText ? 1 : 0));
        writer.Write(Text(key));
        Align(writer);
        writer.Write(value);
        foreach (byte[] child in children)
        {
            Align(writer);
            writer.Write(child);
        }
        writer.Flush();
        byte[] bytes = block.ToArray();
        BitConverter.TryWriteBytes(bytes.AsSpan(0, 2), (ushort)bytes.Length);
        return bytes;
    }

    private static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0) writer.Write((byte)0);
    }
}
