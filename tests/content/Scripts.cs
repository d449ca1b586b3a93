using System.Text;

namespace Tarnix.Tests;

/// <summary>Tells the five languages apart by their letters.</summary>
static class Scripts
{
    // Each region's legacy character set lacks the others' forms of the Han characters, which Unicode keeps in one block.
    static readonly Encoding ShiftJis = CodePage(932), Gb2312 = CodePage(20936), Big5 = CodePage(950);

    /// <summary>Latin letters may stand among a language's own, as in "OK繃", but not in place of them.</summary>
    public static bool Fits(string text, LangType lang)
    {
        char[] letters = [.. text.Where(char.IsLetter)];
        char[] own = [.. letters.Where(letter => !IsLatin(letter))];
        if (lang == LangType.en)
            return own.Length == 0;
        return own.Length > 0 ? own.All(letter => Belongs(letter, lang)) : letters.Length == 0 || text == "OK";
    }

    static bool Belongs(char letter, LangType lang) => lang switch
    {
        LangType.ja => Holds(ShiftJis, letter),
        LangType.zhcn => IsHan(letter) && Holds(Gb2312, letter),
        LangType.zhtw => IsHan(letter) && Holds(Big5, letter),
        _ => letter is >= '가' and <= '힣',
    };

    static bool IsLatin(char letter) => letter <= '\u024f';

    static bool IsHan(char letter) => letter is >= '\u4e00' and <= '\u9fff';

    static bool Holds(Encoding charset, char letter) => charset.GetByteCount([letter]) > 0;

    static Encoding CodePage(int number) =>
        CodePagesEncodingProvider.Instance.GetEncoding(number, new EncoderReplacementFallback(""), DecoderFallback.ReplacementFallback)!;
}
