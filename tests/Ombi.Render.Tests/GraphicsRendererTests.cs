/*
 * Checks how a renderer's name and an environment variable's value decide whether the window
 * smooths edges. The first two tests need no window; the last applies the same two functions to
 * the real one and expects the variable to win over the name.
 */
using Ombi.Platform.Raylib;

namespace Ombi.Render.Tests;

public sealed class GraphicsRendererTests
{
    /// <summary>
    /// The Radeon name contains LLVM and "SWRDV" begins with SWR, yet neither is software: finding
    /// those letters anywhere is not enough.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("SWR (LLVM 12.0.0, 256 bits)", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 580 Series (polaris10, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("NVIDIA GeForce GTX 1060/PCIe/SSE2", false)]
    [InlineData("Intel SWRDV 2000", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Software_renderers_are_told_apart_from_graphics_cards(string? renderer, bool software) =>
        Assert.Equal(software, GraphicsRenderer.IsSoftware(renderer));

    /// <summary>
    /// Null means no choice, left to the renderer's name. Case and surrounding spaces do not
    /// matter, as " OFF " shows.
    /// </summary>
    [Theory]
    [InlineData("on", true)]
    [InlineData(" OFF ", false)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("", null)]
    [InlineData("auto", null)]
    [InlineData(null, null)]
    public void The_environment_can_force_multisampling_either_way(string? value, bool? forced) =>
        Assert.Equal(forced, GraphicsRenderer.ForcedMultisampling(value));

    [WindowFact]
    public void The_window_smooths_edges_only_on_a_graphics_card() => WindowThread.Run(() =>
    {
        // An empty name counts as a graphics card, so the next check would mean little without
        // this one.
        Assert.False(string.IsNullOrEmpty(DesktopWindow.Renderer));
        var forced = GraphicsRenderer.ForcedMultisampling(Environment.GetEnvironmentVariable(GraphicsRenderer.MultisamplingVariable));
        Assert.Equal(forced ?? !GraphicsRenderer.IsSoftware(DesktopWindow.Renderer), DesktopWindow.Multisampling);
    });
}
