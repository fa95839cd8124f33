using Content;
using Content.Sprites;
using WindowsResources;

// Writes the resources of the game's program for Windows: its icon in every size, its name and version, and its manifest.
if (args is not [string output, string version, string manifest])
{
    Console.Error.WriteLine("Usage: WindowsResources OUTPUT.res VERSION MANIFEST");
    return 2;
}

var file = new ResourceFile();
IconImage[] icons = [.. TitleArt.IconSides.Select(side => new IconImage(side, TitleArt.Icon(side).PaintStraight()))];
file.AddIconGroup(icons);
file.Add(ResourceFile.VersionType, 1, VersionInfo.Write(Version.Parse(version), new()
{
    ["CompanyName"] = Game.Title,
    ["FileDescription"] = Game.Title,
    ["FileVersion"] = version,
    ["InternalName"] = Game.Title,
    ["OriginalFilename"] = $"{Game.Title}.exe",
    ["ProductName"] = Game.Title,
    ["ProductVersion"] = version,
}));
file.Add(ResourceFile.ManifestType, 1, File.ReadAllBytes(manifest));

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllBytes(output, file.ToBytes());
return 0;
