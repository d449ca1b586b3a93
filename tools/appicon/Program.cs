using System.Buffers.Binary;
using System.Text;

// Writes the window icon as a macOS icon file (.icns) or a Windows one (.ico), as the name of the file says.
if (args is not [string output] || Path.GetExtension(output) is not (".icns" or ".ico"))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/appicon -- FILE.icns|FILE.ico");
    return 2;
}

// The picture that the game gives its window (Prop.Icon).
var icon = AssetFolder.Locate().Sprites("art/scene/index.json")["icon"];

using var file = new MemoryStream();
if (Path.GetExtension(output) == ".ico")
    WriteIco(file);
else
    WriteIcns(file);
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllBytes(output, file.ToArray());
return 0;

FrameBuffer Render(int side)
{
    var buffer = new FrameBuffer(side, side);
    buffer.Draw(icon);
    return buffer;
}

byte[] RenderPng(int side)
{
    var scratch = Directory.CreateTempSubdirectory("tarnix-icon-");
    try
    {
        string png = Path.Combine(scratch.FullName, $"{side}.png");
        using var buffer = Render(side);
        buffer.SavePng(png);
        return File.ReadAllBytes(png);
    }
    finally
    {
        scratch.Delete(recursive: true);
    }
}

// A list of PNG pictures, each under the four letters that name its size; each size once, and the same picture again for
// the smaller size on a dense display.
void WriteIcns(Stream file)
{
    (string Type, int Side)[] entries =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];
    var pictures = entries.Select(entry => entry.Side).Distinct().ToDictionary(side => side, RenderPng);
    WriteIcnsHeader(file, "icns", 8 + entries.Sum(entry => 8 + pictures[entry.Side].Length));
    foreach (var (type, side) in entries)
    {
        WriteIcnsHeader(file, type, 8 + pictures[side].Length);
        file.Write(pictures[side]);
    }
}

// Every block starts with its four letters and its length, the eight bytes of this header included, most significant byte first.
static void WriteIcnsHeader(Stream file, string type, int length)
{
    Span<byte> header = stackalloc byte[8];
    Encoding.ASCII.GetBytes(type, header);
    BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
    file.Write(header);
}

// A directory of the pictures, then the pictures: the largest as PNG, which Windows reads since Vista; the others as
// bitmaps, which every reader of icons knows. All numbers are least significant byte first.
void WriteIco(Stream file)
{
    int[] sides = [16, 20, 24, 32, 40, 48, 64, 128, 256];
    var pictures = sides.Select(side => side == 256 ? RenderPng(side) : RenderBitmap(side)).ToArray();
    using var writer = new BinaryWriter(file, Encoding.ASCII, leaveOpen: true);
    writer.Write((ushort)0);
    writer.Write((ushort)1);
    writer.Write((ushort)sides.Length);
    int offset = 6 + 16 * sides.Length;
    for (int i = 0; i < sides.Length; i++)
    {
        // 0 stands for 256 in the one byte that each side has.
        writer.Write((byte)(sides[i] % 256));
        writer.Write((byte)(sides[i] % 256));
        writer.Write((byte)0);
        writer.Write((byte)0);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(pictures[i].Length);
        writer.Write(offset);
        offset += pictures[i].Length;
    }

    foreach (var picture in pictures)
        writer.Write(picture);
}

// A bitmap's header, with twice the height for the colours and the mask after them; the colours in blue, green, red and
// alpha, not premultiplied, bottom row first; then one bit a pixel, rows padded to four bytes, set where it is transparent.
byte[] RenderBitmap(int side)
{
    byte[] pixels;
    using (var buffer = Render(side))
        pixels = buffer.ReadPixels();
    int maskRow = (side + 31) / 32 * 4;
    using var bitmap = new MemoryStream();
    using var writer = new BinaryWriter(bitmap);
    writer.Write(40);
    writer.Write(side);
    writer.Write(2 * side);
    writer.Write((ushort)1);
    writer.Write((ushort)32);
    writer.Write(0);
    writer.Write(4 * side * side + maskRow * side);
    writer.Write(0L);
    writer.Write(0L);
    for (int y = side - 1; y >= 0; y--)
    {
        for (int x = 0; x < side; x++)
        {
            var pixel = pixels.AsSpan(4 * (y * side + x), 4);
            byte alpha = pixel[3];
            for (int channel = 0; channel < 3; channel++)
                writer.Write(alpha == 0 ? (byte)0 : (byte)Math.Min(255, (pixel[channel] * 255 + alpha / 2) / alpha));
            writer.Write(alpha);
        }
    }

    for (int y = side - 1; y >= 0; y--)
    {
        var row = new byte[maskRow];
        for (int x = 0; x < side; x++)
        {
            if (pixels[4 * (y * side + x) + 3] == 0)
                row[x / 8] |= (byte)(0x80 >> (x % 8));
        }

        writer.Write(row);
    }

    writer.Flush();
    return bitmap.ToArray();
}
