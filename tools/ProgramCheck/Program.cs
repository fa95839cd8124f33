using ProgramCheck;

// Checks that a program for Windows opens as a window, and shows the given name and an icon: exit code 0 if so, and 1 with a line
// for each fault if not.
if (args is not [string path, string name])
{
    Console.Error.WriteLine("Usage: ProgramCheck PROGRAM.exe NAME");
    return 2;
}

IReadOnlyList<string> faults;
try
{
    faults = WindowsProgram.Faults(File.ReadAllBytes(path), name);
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
{
    faults = [error.Message];
}
foreach (string fault in faults) Console.Error.WriteLine($"{path}: {fault}");
if (faults.Count == 0) Console.WriteLine($"{path} is a window program with an icon, its name in its version and a manifest.");
return faults.Count == 0 ? 0 : 1;
