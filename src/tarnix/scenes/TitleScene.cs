/*
 * Picks one language from the options and the host's locale, and ties TitleMgr's lookups to it.
 */
namespace Tarnix;

public sealed class TitleScene(GameOptions options, GameDatabase database) : Scene
{
    protected override void Build()
    {
        var lang = options.LangOn(App.Current.Host.Locale);
        Theme.ApplyTypography(lang);
        Add(new TitleMgr(key => database.Text(key, lang)));
    }
}
