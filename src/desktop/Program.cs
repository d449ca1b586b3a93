using Tarnix;
using Tarnix.Desktop;

WindowsConsole.Attach();
return CommandLine.Run(args, launch =>
{
    try
    {
        var assets = AssetFolder.Locate();
        if (launch.Headless)
            return PlayTestCommand.RunHeadless(launch, assets);

        using var data = new DataFolder(launch.DataFolder);
        using var host = new WindowHost(BuildSettings.ProductName, Theme.CanvasSize);
        return host.Run(TarnixApp.Define(launch.Game, assets), assets, data, icon: () => Prop.Icon.Sprite());
    }
    catch (StartupException error)
    {
        Log.Error(error.Message);
        return 1;
    }
});
