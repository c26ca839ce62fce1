using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Web;

namespace Ombi.Game.game;

/// <summary>
/// Asks the update endpoint once, when it starts, whether a new version of the game is offered,
/// and then shows the notice and the update button. The endpoint's base address (scheme, host and
/// port) comes from the environment variable named by <see cref="EndpointVariable"/>; without it
/// no request is made at all, so a build that nobody configured never calls out.
/// </summary>
public sealed class CheckUpdateVersion : Component
{
    public const string EndpointVariable = "OMBI_UPDATE_URL";
    public const string EndpointPath = "/update.php";
    public const string Notice = "Mise à jour disponible";
    public const string UpdateOffered = "update";

    private readonly string? phpUrl = EndpointAddress(Environment.GetEnvironmentVariable(EndpointVariable));

    public UiLabel? versionText;
    public SceneObject? BtnUpdate;
    public string? phpContent;

    /// <summary>The address asked, or null when no valid base address is configured.</summary>
    public string? Endpoint => phpUrl;

    /// <summary>The endpoint's address from a base address such as "https://example.org:8443".</summary>
    public static string? EndpointAddress(string? baseAddress)
    {
        if (string.IsNullOrWhiteSpace(baseAddress)) return null;
        if (!Uri.TryCreate(baseAddress.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
            || !string.IsNullOrEmpty(uri.Query))
        {
            return null;
        }
        return uri.GetLeftPart(UriPartial.Authority) + EndpointPath;
    }

    protected override void OnStart()
    {
        if (phpUrl is null)
        {
            var configured = Environment.GetEnvironmentVariable(EndpointVariable);
            if (!string.IsNullOrWhiteSpace(configured))
            {
                Log.Warning($"{EndpointVariable} is not an http or https base address; no update check.");
            }
            return;
        }
        StartRoutine(LoadPHPContent());
    }

    protected override void OnFrame() => BtnUpdate!.SetActive(string.Equals(phpContent, UpdateOffered, StringComparison.Ordinal));

    private IEnumerator<object?> LoadPHPContent()
    {
        // Disposing the routine while it waits disposes the request through this using.
        using var request = Engine.Web.Get(phpUrl!);
        yield return request;
        if (request.Result is WebResult.ConnectionError or WebResult.ProtocolError)
        {
            Log.Error("Error: " + LogText.Excerpt(request.Error));
        }
        else
        {
            phpContent = request.Text;
            // The server's words go to the log only as a short escaped excerpt: a long answer would
            // stall the frame that writes it, and control characters could forge log lines.
            Log.Info("PHP Content: " + LogText.Excerpt(phpContent));
            DisplayContent(phpContent);
        }
    }

    private void DisplayContent(string content)
    {
        // Only the answer that offers an update deserves the notice; anything else (an empty body,
        // a server's placeholder page) would tell every child that an update exists when none does.
        if (string.Equals(content, UpdateOffered, StringComparison.Ordinal))
        {
            versionText!.Text = Notice;
        }
        else
        {
            Log.Info("No update offered.");
        }
    }
}
