namespace Tarnix.Engine;

/// <summary>The outside world, as far as the application needs it: a window, or a headless stand-in.</summary>
public interface IHost
{
    /// <summary>The user's language and region, such as "zh-TW"; empty when the system names none.</summary>
    string Locale { get; }

    DateTimeOffset Now { get; }

    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The part of the screen that no notch or rounded corner hides, in pixels from the top left.</summary>
    Rect SafeArea { get; }

    /// <summary>A sound channel, or null when there is no sound device.</summary>
    IAudioVoice? CreateVoice();

    void OpenUrl(string url);

    void KeepScreenAwake();

    /// <summary>Runs work off the main thread, where the host has another.</summary>
    void RunInBackground(Action work);

    /// <summary>A routine, tween or handler threw.</summary>
    void ReportError(Exception error);
}

/// <summary>Why the application cannot run, as far as it tells the user what to do about it.</summary>
public enum StartupRefusal
{
    /// <summary>One that only its message explains.</summary>
    Other,

    /// <summary>Another copy of the application holds the data folder, which is the detail.</summary>
    FolderInUse,

    NoDisplay,

    /// <summary>A file that ships with the application, the detail, is not there.</summary>
    MissingFile,

    /// <summary>A file that ships with the application, the detail, is there but cannot be read.</summary>
    UnreadableFile,
}

/// <summary>
/// The application cannot run. The message is written for the user, in English; the refusal and its detail let a host
/// say it in the user's own language.
/// </summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    public StartupRefusal Refusal { get; init; }

    /// <summary>What the refusal names, such as a folder or a file; empty when it names nothing.</summary>
    public string Detail { get; init; } = "";
}
