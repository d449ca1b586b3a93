namespace Tarnix;

/// <summary>Fills a container's images with the characters, in order and at the drawings' own size.</summary>
public sealed class CharSprTest : Node
{
    public readonly Node charImgContainer;
    public readonly List<Image> charImgs = [];

    public CharSprTest(Node charImgContainer) => Add(this.charImgContainer = charImgContainer);

    public void resetInspector() => UtilityMgr.SetAllChildToList(charImgContainer, charImgs);

    public void setSpr()
    {
        foreach (var (id, image) in charImgs.Index())
        {
            image.Sprite = SprMgr.Inst.getCharSpr(id);
            image.Sized(image.Sprite.Size.X, image.Sprite.Size.Y);
        }
    }
}
