using Tarnix;
using Tarnix.Desktop;

WindowsConsole.Attach();
return CommandLine.Run(args, launch =>
{
    AssetFolder? assets = null;
    try
    {
        assets = AssetFolder.Locate();
        if (launch.Headless)
            return PlayTestCommand.RunHeadless(launch, assets);

        // The display and the game's own files before the data folder, so that a start that cannot show the game, or
        // cannot read it, leaves no folder behind.
        var display = GameWindow.Display.Connect(BuildSettings.ProductName);
        var game = TarnixApp.Define(launch.Game, assets);
        using var data = new DataFolder(launch.DataFolder);
        using var host = new WindowHost(display, Theme.CanvasSize);
        return host.Run(game, assets, data, icon: () => Prop.Icon.Sprite());
    }
    catch (StartupException error)
    {
        // Started from a file manager or a launcher, the game has no terminal to say it in.
        var words = Refusals.Of(error, launch.Game.LangOn(WindowHost.SystemLocale), assets);
        Log.Error(words.Line);
        if (!launch.Headless)
            RefusalBox.Show(BuildSettings.ProductName, words);
        return 1;
    }
});
