/*
 * Tells how a request ended, or InProgress until its task completes.
 */
namespace Ombi.Platform.Web;

public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
