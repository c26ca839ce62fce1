/*
 * Draws one immediate-mode button in a small scene and reads single pixels of it, first with the
 * pointer far away and then over its centre. The scene's component records the button again
 * whenever the gui asks, from the rectangle the test gave it.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class ImmediateGuiTests
{
    private static readonly Color Fill = new(200, 40, 40);
    private static readonly Color Background = new(10, 10, 10);

    [WindowFact]
    public void A_button_is_drawn_where_it_was_recorded_and_lightens_under_the_pointer() => WindowThread.Run(() =>
    {
        var rect = new UiRect(100, 100, 300, 120);
        var catalog = new SceneCatalog();
        catalog.Add("gui", scene =>
        {
            var camera = scene.CreateObject("camera").AddComponent<Camera>();
            camera.Background = Background;
            var panel = scene.CreateObject("panel").AddComponent<OneButton>();
            panel.Rect = rect;
        });
        using var game = new GameWindow(catalog);
        game.Load("gui");
        game.Input.MovePointerTopLeft(new Vector2(900, 600));
        var away = game.Capture();
        game.Input.MovePointerTopLeft(new Vector2(rect.CentreX, rect.CentreY));
        // Gives the button a frame with the pointer over it before the picture is taken.
        game.Frames(1);
        var over = game.Capture();

        // 20 pixels in and 10 down from the corner, to read the fill clear of the text.
        var inside = away.At(120, 110);
        Assert.True(inside.Near(Fill, 4), $"inside: {inside}");
        Assert.True(away.At(90, 90).Near(Background, 2), "outside the rectangle");
        var lit = over.At(120, 110);
        // The fill adds up to 200 + 40 + 40 = 280, so the hovered one must exceed about 310.
        Assert.True(lit.R + lit.G + lit.B > inside.R + inside.G + inside.B + 30, $"hovered {lit}, not {inside}");
    });

    private sealed class OneButton : Component
    {
        private readonly GuiStyle style = new() { Fill = Fill, TextColor = Color.White, FontSize = 40 };

        public UiRect Rect { get; set; }

        protected override void OnImmediateGui(ImmediateGui gui) => gui.Button(Rect, "Essai", style);
    }
}
