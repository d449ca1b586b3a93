namespace Tarnix;

static class HitFlash
{
    /// <summary>Turns a combatant's picture red, and lets it fade back.</summary>
    public static void FlashRed(this Image picture)
    {
        picture.Color = Color.Red;
        picture.TintTo(Color.White, 0.4f);
    }
}
