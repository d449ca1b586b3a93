namespace Tarnix;

/// <summary>A list of sprites with a caption that tells its length, for tools that show such lists.</summary>
public sealed class SpriteList(string name, Sprite[] sprites)
{
    public readonly string listName = $"{name} {sprites.Length}";
    public readonly Sprite[] List = sprites;
}
