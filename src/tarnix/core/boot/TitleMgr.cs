/*
 * Waits for a click on the title, then loads the main scene in a routine that moves the progress
 * bar each frame and finally lets the scene activate.
 */
namespace Tarnix;

/// <summary>The title screen, and the loader that leads from it into the main scene.</summary>
public sealed partial class TitleMgr : Node
{
    public string privacyPolicyURL = BuildSettings.PrivacyPolicyUrl;

    Routine? loader;

    public void showPrivacyPolicy() => App.Current.Host.OpenUrl(privacyPolicyURL);

    protected override void OnStart()
    {
        // The loader field is never cleared, so further clicks start no second load.
        Bind(titleBtn.OnClick, () => loader ??= StartRoutine(loadMain()));
        Bind(privacyBtn.OnClick, showPrivacyPolicy);
        verText.Text = "ver " + BuildSettings.Version;
        EveryFrame(() => prompt.Alpha = 0.7f + 0.3f * (float)Math.Cos(Time.Elapsed * 3));
    }

    IEnumerable<Wait> loadMain()
    {
        loadingPnl.Active = true;
        prompt.Active = false;
        var load = App.Current.LoadSceneAsync(SceneNames.Main);
        while (load.Progress < SceneLoad.HeldProgress)
        {
            progressBar.Value = load.Progress;
            yield return Wait.Frame;
        }

        // The loop ends without showing the progress that stopped it, so the bar is set once more.
        progressBar.Value = SceneLoad.HeldProgress;
        yield return Wait.Seconds(0.2f);
        load.AllowActivation = true;
    }
}
