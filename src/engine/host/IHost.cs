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

/// <summary>The application cannot run; the message is written for the user.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
