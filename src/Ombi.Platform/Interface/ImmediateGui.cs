using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Platform.Interface;

/// <summary>
/// The immediate-mode interface: components describe boxes, labels, buttons and text fields in
/// their interface pass, every frame, in screen pixels with the origin at the top-left corner.
/// The widgets themselves arrive with the developer tools.
/// </summary>
public sealed class ImmediateGui
{
    private readonly Engine engine;

    internal ImmediateGui(Engine engine) => this.engine = engine;

    internal InputState? Input { get; private set; }

    internal void BeginPass(InputState input) => Input = input;

    internal void EndPass() => Input = null;

    internal Engine Engine => engine;
}
