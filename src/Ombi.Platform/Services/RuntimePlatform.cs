/*
 * Names the platforms to tell apart; an unset value reads as Linux, the zero member.
 */
namespace Ombi.Platform.Services;

public enum RuntimePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
