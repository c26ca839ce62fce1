namespace Ombi.Platform.Web;

public interface IWebClient
{
    /// <summary>Sends a plain GET; the request is done when its result is no longer in progress.</summary>
    WebRequest Get(string url);
}
