using System.Buffers.Binary;
using System.Text;

// Writes the window icon as a macOS icon file: a list of PNG pictures, each under the four letters that name its size.
if (args is not [string output])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/appicon -- FILE.icns");
    return 2;
}

// The picture that the game gives its window (Prop.Icon).
var icon = AssetFolder.Locate().Sprites("art/scene/index.json")["icon"];

// Each size once, and the same picture again for the smaller size on a dense display.
(string Type, int Side)[] entries =
[
    ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64), ("ic07", 128),
    ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
];

var scratch = Directory.CreateTempSubdirectory("tarnix-icon-");
try
{
    var pictures = entries.Select(entry => entry.Side).Distinct().ToDictionary(side => side, side => Render(side));
    using var file = new MemoryStream();
    Write(file, "icns", 8 + entries.Sum(entry => 8 + pictures[entry.Side].Length));
    foreach (var (type, side) in entries)
    {
        Write(file, type, 8 + pictures[side].Length);
        file.Write(pictures[side]);
    }

    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
    File.WriteAllBytes(output, file.ToArray());
    return 0;
}
finally
{
    scratch.Delete(recursive: true);
}

byte[] Render(int side)
{
    string png = Path.Combine(scratch.FullName, $"{side}.png");
    using var buffer = new FrameBuffer(side, side);
    buffer.Draw(icon);
    buffer.SavePng(png);
    return File.ReadAllBytes(png);
}

// Every block starts with its four letters and its length, the eight bytes of this header included, most significant byte first.
static void Write(Stream file, string type, int length)
{
    Span<byte> header = stackalloc byte[8];
    Encoding.ASCII.GetBytes(type, header);
    BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
    file.Write(header);
}
