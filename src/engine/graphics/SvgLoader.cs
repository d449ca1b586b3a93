using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tarnix.Engine;

/// <summary>Turns an SVG file into a picture, applying a variant's palette and layers on the way.</summary>
static partial class SvgLoader
{
    const string LayerAttribute = "data-layer";

    // Sprites are also preloaded in the background, and the parser shares state between documents.
    static readonly Lock ParserLock = new();

    public static SKPicture Load(string path, Dictionary<string, string>? palette, string[]? layers)
    {
        string text = File.ReadAllText(path);
        if (palette != null)
            text = HexColor().Replace(text, match => palette.GetValueOrDefault(match.Value, match.Value));
        if (text.Contains(LayerAttribute, StringComparison.Ordinal))
            text = KeepLayers(text, layers ?? []);

        lock (ParserLock)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(text) ?? throw new InvalidDataException($"{path} is not a drawing.");

            // Recording it again lets go of the document model, which weighs far more than the picture.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
    }

    static string KeepLayers(string text, string[] layers)
    {
        var document = XDocument.Parse(text);
        document.Descendants()
            .Where(element => element.Attribute(LayerAttribute) is { } layer && !layers.Contains(layer.Value))
            .Remove();
        return document.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex(@"#[0-9a-f]{6}\b")]
    private static partial Regex HexColor();
}
