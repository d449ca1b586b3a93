using System;
using System.IO;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// The SDK copies the version details of tarnix.dll into the Windows program, which so calls itself "tarnix.dll".
/// This writes the program's own name in their place, in the version resource of the file. The two names are equally
/// long, so nothing else in the file moves.
/// </summary>
public sealed class ProgramFileName : Task
{
    const int VersionType = 16, TextValue = 1;

    static readonly string[] NamingKeys = { "OriginalFilename", "InternalName" };

    /// <summary>The Windows program, which the build makes from the SDK's and names after the game.</summary>
    [Required]
    public string Program { get; set; } = "";

    /// <summary>The name that the version details carry, tarnix.dll.</summary>
    [Required]
    public string AssemblyFileName { get; set; } = "";

    public override bool Execute()
    {
        string programName = Path.ChangeExtension(AssemblyFileName, ".exe");
        if (programName.Length != AssemblyFileName.Length)
        {
            Log.LogError($"{AssemblyFileName} and {programName} differ in length.");
            return false;
        }

        byte[] file = File.ReadAllBytes(Program);
        if (VersionResource(file) is not (int start, int length))
        {
            Log.LogError($"{Program} has no version details.");
            return false;
        }

        // A program that the SDK did not make again since the last build carries its own name already.
        int named = Rename(file, start, start + length, AssemblyFileName, programName);
        if (named == 0 && Rename(file, start, start + length, programName, programName) == 0)
        {
            Log.LogError($"The version details of {Program} do not name {AssemblyFileName}.");
            return false;
        }

        if (named > 0)
            File.WriteAllBytes(Program, file);
        return true;
    }

    static int U16(byte[] file, int at) => BitConverter.ToUInt16(file, at);

    static int U32(byte[] file, int at) => BitConverter.ToInt32(file, at);

    static int Align(int offset) => (offset + 3) & ~3;

    static bool Reads(byte[] file, int at, int end, byte[] bytes)
    {
        if (at + bytes.Length > end)
            return false;
        for (int i = 0; i < bytes.Length; i++)
        {
            if (file[at + i] != bytes[i])
                return false;
        }

        return true;
    }

    /// <summary>Where the first version resource lies in the file, if there is one.</summary>
    static (int Start, int Length)? VersionResource(byte[] file)
    {
        int header = U32(file, 0x3C), sections = U16(file, header + 6), optional = header + 24;

        // The resource table is the third of the data directories, which come later in a 64-bit program's header.
        int directories = optional + (U16(file, optional) == 0x20B ? 112 : 96);
        int resources = U32(file, directories + 2 * 8);

        int ToOffset(int address)
        {
            for (int section = optional + U16(file, header + 20), end = section + 40 * sections; section < end; section += 40)
            {
                int start = U32(file, section + 12), size = Math.Max(U32(file, section + 8), U32(file, section + 16));
                if (address >= start && address < start + size)
                    return address - start + U32(file, section + 20);
            }

            throw new InvalidDataException($"Address {address:x} lies in no section.");
        }

        // Three levels of tables lead to the data, by its type, its number and its language. An entry that leads to
        // another table has its top bit set; all are counted from the start of the resources.
        int root = ToOffset(resources);
        int? FirstEntry(int table, int? id)
        {
            int count = U16(file, table + 12) + U16(file, table + 14);
            for (int entry = table + 16; entry < table + 16 + 8 * count; entry += 8)
            {
                if (id == null || U32(file, entry) == id)
                    return U32(file, entry + 4) & 0x7FFFFFFF;
            }

            return null;
        }

        if (FirstEntry(root, VersionType) is not int numbers || FirstEntry(root + numbers, null) is not int languages ||
            FirstEntry(root + languages, null) is not int data)
            return null;
        return (ToOffset(U32(file, root + data)), U32(file, root + data + 4));
    }

    /// <summary>
    /// Walks the tree of the version details between two offsets and writes <paramref name="to"/> over each naming value that
    /// reads <paramref name="from"/>. Each node is its length, the length of its value, its kind, its key in UTF-16 ending
    /// in a zero, its value, and then its children, each part starting on a multiple of four bytes.
    /// </summary>
    static int Rename(byte[] file, int start, int end, string from, string to)
    {
        int renamed = 0;
        for (int node = start; node + 6 < end; node = Align(node + U16(file, node)))
        {
            int nodeEnd = node + U16(file, node), keyEnd = node + 6;
            while (keyEnd + 1 < nodeEnd && U16(file, keyEnd) != 0)
                keyEnd += 2;
            string key = Encoding.Unicode.GetString(file, node + 6, keyEnd - node - 6);
            int value = Align(keyEnd + 2);
            int valueLength = U16(file, node + 2) * (U16(file, node + 4) == TextValue ? 2 : 1);
            byte[] old = Encoding.Unicode.GetBytes(from + "\0");
            if (Array.IndexOf(NamingKeys, key) >= 0 && Reads(file, value, nodeEnd, old))
            {
                Encoding.Unicode.GetBytes(to, 0, to.Length, file, value);
                renamed++;
            }
            else if (Array.IndexOf(NamingKeys, key) < 0)
            {
                renamed += Rename(file, Align(value + valueLength), nodeEnd, from, to);
            }

            if (U16(file, node) == 0)
                break;
        }

        return renamed;
    }
}
