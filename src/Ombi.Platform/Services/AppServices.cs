using System.Diagnostics;

namespace Ombi.Platform.Services;

/// <summary>Application services: web pages, quitting, the screen, the platform, random numbers, file time.</summary>
public class AppServices
{
    private readonly DiagnosticLog log;
    private Random random;

    public AppServices(DiagnosticLog log, int? randomSeed = null)
    {
        this.log = log;
        random = randomSeed is { } seed ? new Random(seed) : new Random();
    }

    public int ScreenWidth { get; set; } = 1920;

    public int ScreenHeight { get; set; } = 1080;

    public RuntimePlatform Platform { get; set; } = CurrentPlatform();

    public bool QuitRequested { get; private set; }

    public bool KeepScreenAwake { get; set; }

    /// <summary>Addresses opened so far (tests read it; the desktop also hands them to the browser).</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>When false, addresses are only recorded, never handed to a browser (headless runs).</summary>
    public bool LaunchBrowser { get; set; }

    public void Quit() => QuitRequested = true;

    public void SeedRandom(int seed) => random = new Random(seed);

    /// <summary>A random integer from min (included) to max (excluded).</summary>
    public int RandomRange(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Now, as 100-nanosecond intervals since 1601-01-01 UTC.</summary>
    public virtual long FileTimeNow() => DateTime.UtcNow.ToFileTimeUtc();

    /// <summary>
    /// Opens an http or https address in the system browser. The address goes to the opener as one
    /// argument, never through a shell, and any other kind of address is refused.
    /// </summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return false;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        if (!LaunchBrowser) return true;
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"No browser could open '{uri.AbsoluteUri}': {e.Message}");
            return false;
        }
    }

    private static RuntimePlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IPhone
        : RuntimePlatform.Linux;
}
