/*
 * Parses a Windows executable held in memory and lists what would keep it from showing under a
 * given name. The constructor checks the signatures and fills the section table before it reads
 * the resources, since Offset needs that table to turn addresses into places in the file. Faults
 * builds an instance and tests its subsystem and icon, then the version strings and manifest drawn
 * from Resources.
 */
using System.Buffers.Binary;
using System.Text;

namespace ProgramCheck;

/// <summary>Reads what Windows shows of a program from its file: how it starts, its icon, its version strings and its manifest.</summary>
internal sealed class WindowsProgram
{
    public const ushort GraphicalSubsystem = 2;

    private const ushort IconGroupType = 14;
    private const ushort VersionType = 16;
    private const ushort ManifestType = 24;
    /// <summary>
    /// The place of the resource entry in the table of data directories, counted from 0. Entries
    /// are 8 bytes, so it begins 16 bytes in.
    /// </summary>
    private const int ResourceDirectory = 2;

    /// <summary>The version strings that must carry the program's name.</summary>
    public static readonly string[] NamedFields = ["ProductName", "CompanyName", "FileDescription", "InternalName", "OriginalFilename"];

    private readonly byte[] file;
    private readonly List<(uint Address, uint Size, uint Offset)> sections = [];
    private readonly uint resourceAddress;

    /// <exception cref="InvalidDataException">The file is not a program for Windows, or is cut short.</exception>
    public WindowsProgram(byte[] file)
    {
        this.file = file;
        try
        {
            if (U16(0) != 0x5A4D) throw new InvalidDataException("It is not a program for Windows.");
            // The old header keeps the position of the real one at 0x3C.
            int header = (int)U32(0x3C);
            if (U32(header) != 0x4550) throw new InvalidDataException("It has no header of a program for Windows.");
            // Counted from the four-byte signature: the optional header begins at 24, after the
            // signature and a file header of 20 bytes.
            int sectionCount = U16(header + 6), optionalSize = U16(header + 20), optional = header + 24;
            // Marks the 64-bit layout, whose wider fields push the directories from 96 to 112. The
            // subsystem is at 68 in both.
            bool isWide = U16(optional) == 0x20B;
            Subsystem = U16(optional + 68);
            int directories = optional + (isWide ? 112 : 96);
            // The file states how many directories it has. With fewer than three there is no
            // resource entry, the address stays 0 and Resources is empty.
            if (U32(optional + (isWide ? 108 : 92)) > ResourceDirectory) resourceAddress = U32(directories + ResourceDirectory * 8);
            // The section table follows the optional header, 40 bytes an entry. The size taken is
            // the one in the file, so Offset accepts only addresses that have bytes behind them.
            for (int i = 0, at = optional + optionalSize; i < sectionCount; i++, at += 40) sections.Add((U32(at + 12), U32(at + 16), U32(at + 20)));
            Resources = resourceAddress == 0 ? [] : ReadResources();
        }
        catch (ArgumentOutOfRangeException)
        {
            // The slices in U16, U32 and ReadResources throw when they reach past the array, which
            // here means that bytes are missing.
            throw new InvalidDataException("The file is cut short.");
        }
    }

    public ushort Subsystem { get; }

    /// <summary>Each resource's type, its number (or -1 if it is named) and its bytes.</summary>
    public IReadOnlyList<(ushort Type, int Name, byte[] Data)> Resources { get; }

    /// <summary>What keeps the program from showing as the game: an empty list if nothing does.</summary>
    public static IReadOnlyList<string> Faults(byte[] file, string name)
    {
        // A file that cannot be parsed throws here and gives no list; the command line catches
        // that and prints the message as its one fault.
        var program = new WindowsProgram(file);
        List<string> faults = [];
        if (program.Subsystem != GraphicalSubsystem)
        {
            faults.Add($"It starts with a console (its subsystem number is {program.Subsystem}), not as a window program ({GraphicalSubsystem}).");
        }
        if (!program.Resources.Any(resource => resource.Type == IconGroupType)) faults.Add("It has no icon.");

        Dictionary<string, string> strings = program.VersionStrings();
        foreach (string field in NamedFields)
        {
            // A missing field reads as empty and is reported like a wrong one. For the name Yard,
            // both Yard and Yard.exe pass.
            string value = strings.GetValueOrDefault(field, "");
            if (value != name && value != $"{name}.exe") faults.Add($"Its version says {field} \"{value}\", not \"{name}\".");
        }

        string manifest = program.Manifest();
        if (!manifest.Contains($"name=\"{name}\"")) faults.Add($"Its manifest does not name it {name}.");
        if (!manifest.Contains("PerMonitorV2")) faults.Add("Its manifest does not declare that it follows each monitor's scale.");
        return faults;
    }

    /// <summary>The strings of every table of the version resource; empty without one.</summary>
    public Dictionary<string, string> VersionStrings()
    {
        Dictionary<string, string> strings = [];
        foreach ((ushort type, _, byte[] data) in Resources)
        {
            if (type != VersionType) continue;
            Block root = Block.Read(data, 0);
            foreach (Block table in root.Children.Where(child => child.Key == "StringFileInfo").SelectMany(info => info.Children))
            {
                // Tables share one dictionary, so a key in a later table replaces the same key
                // from an earlier one. The trim drops the closing null that a value may include.
                foreach (Block text in table.Children) strings[text.Key] = Encoding.Unicode.GetString(text.Value).TrimEnd('\0');
            }
        }
        return strings;
    }

    /// <summary>
    /// Empty without a manifest, so Faults then reports both of its manifest faults.
    /// </summary>
    public string Manifest() => string.Concat(Resources.Where(resource => resource.Type == ManifestType).Select(resource => Encoding.UTF8.GetString(resource.Data)));

    /// <summary>
    /// Walks the three levels of the resource tree: type, name, language. Directory positions count
    /// from the root, with the high bit only marking a subdirectory, so it is masked off. A leaf
    /// instead holds a program address, which must go through Offset, and a size.
    /// </summary>
    private List<(ushort, int, byte[])> ReadResources()
    {
        List<(ushort, int, byte[])> found = [];
        int root = Offset(resourceAddress);
        foreach ((uint type, uint typeAt) in Entries(root, root))
        {
            foreach ((uint name, uint nameAt) in Entries(root, root + (int)(typeAt & 0x7FFFFFFF)))
            {
                foreach ((_, uint leafAt) in Entries(root, root + (int)(nameAt & 0x7FFFFFFF)))
                {
                    int leaf = root + (int)leafAt;
                    int start = Offset(U32(leaf));
                    // The high bit of a name means that it points to text and is not a number,
                    // hence -1.
                    found.Add(((ushort)type, (name & 0x80000000) != 0 ? -1 : (int)name, file.AsSpan(start, (int)U32(leaf + 4)).ToArray()));
                }
            }
        }
        return found;
    }

    /// <summary>
    /// A directory has 16 bytes of header, with the counts of named and numbered entries at 12 and
    /// 14, then 8 bytes for each entry.
    /// </summary>
    private IEnumerable<(uint Id, uint Target)> Entries(int root, int directory)
    {
        int count = U16(directory + 12) + U16(directory + 14);
        for (int i = 0; i < count; i++) yield return (U32(directory + 16 + i * 8), U32(directory + 20 + i * 8));
    }

    /// <summary>
    /// With a section at address 0x2000, size 0x600 and file offset 0x400, address 0x2010 gives
    /// 0x410. The end is exclusive, so 0x2600 is not in it.
    /// </summary>
    private int Offset(uint address)
    {
        foreach ((uint start, uint size, uint offset) in sections)
        {
            if (address >= start && address < start + size) return (int)(address - start + offset);
        }
        throw new InvalidDataException($"The address {address:x} lies in no section.");
    }

    private ushort U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at, 2));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at, 4));

    /// <summary>A block of the version resource: a key, a value, and blocks within, each begun on four bytes.</summary>
    private sealed record Block(string Key, byte[] Value, List<Block> Children)
    {
        /// <summary>
        /// A block starts with its length, its value's length and a text flag, two bytes each, then
        /// a key in UTF-16 closed by a null. Nested blocks are read by recursion.
        /// </summary>
        public static Block Read(byte[] data, int at)
        {
            int length = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at)), valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2));
            bool isText = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4)) == 1;
            int keyStart = at + 6, keyEnd = keyStart;
            while (BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(keyEnd)) != 0) keyEnd += 2;
            string key = Encoding.Unicode.GetString(data, keyStart, keyEnd - keyStart);
            // The value starts on the next multiple of four after the key's null: a three-letter
            // key in a block at 0 ends at 12, its null at 14, and the value starts at 16.
            int value = Align(keyEnd + 2), end = at + length;
            // Text lengths count characters of two bytes, so 5 means 10 bytes; the rest count
            // bytes. The minimum keeps the value inside its block.
            int valueBytes = Math.Min(isText ? valueLength * 2 : valueLength, end - value);
            List<Block> children = [];
            // What remains after the value is children, until no more than a header's six bytes
            // are left.
            for (int child = Align(value + valueBytes); child + 6 < end; child = Align(child + Math.Max(1, (int)BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(child)))))
            {
                children.Add(Read(data, child));
            }
            return new(key, data.AsSpan(value, valueBytes).ToArray(), children);
        }

        /// <summary>
        /// Rounds up to a multiple of four: 13 gives 16, and 16 stays 16.
        /// </summary>
        private static int Align(int at) => (at + 3) & ~3;
    }
}
