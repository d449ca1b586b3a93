using LogGame;

namespace Tarnix;

/// <summary>The text crawl, a prototype that nothing in the game leads to.</summary>
public sealed class CrawlScene : Scene
{
    protected override void Build()
    {
        // Its texts are Japanese whatever the player's language.
        Theme.ApplyTypography(LangType.ja);
        var view = new PlayerViewCtrl();
        Add([new ProtoMgr { playerView = view }, new SafeArea { view }]);
    }
}
