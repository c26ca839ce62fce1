using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Game.game;

/// <summary>
/// A screen fade counted in frames: the overlay clears over the first hundred frames, stays clear
/// until frame 150, then darkens again; once it is opaque it swaps two objects or loads a scene,
/// and keeps doing so every frame after.
/// </summary>
public sealed class FadeScreenScript : Component
{
    public UiImage? uiImage;
    public float fade;
    public int Count;
    public string? scene;
    public SceneObject? Ob1;
    public SceneObject? Ob2;
    public bool SetObOff;
    public bool SetOn;
    public bool GotoScene;

    protected override void OnStart()
    {
        fade = 1.0f;
        if (SetObOff)
        {
            Ob1!.SetActive(true);
            Ob2!.SetActive(false);
        }
        else if (SetOn)
        {
            Ob1!.SetActive(false);
            Ob2!.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        Count++;
        var n = Count;
        fade = Math.Clamp(fade, 0f, 1f);
        if (n >= 1 && n <= 99)
        {
            fade += -0.005f;
        }
        else if (n >= 101 && n <= 149)
        {
            fade = 0f;
        }
        else if (n >= 151)
        {
            fade += 0.007f;
            if (fade >= 1.0f) EndAction();
        }
        var image = uiImage!;
        var c = image.Color;
        image.Color = c.WithAlpha(fade);
    }

    private void EndAction()
    {
        if (SetObOff)
        {
            Ob1!.SetActive(false);
            Ob2!.SetActive(true);
        }
        else if (SetOn)
        {
            Ob1!.SetActive(true);
            Ob2!.SetActive(false);
        }
        else if (GotoScene)
        {
            Scenes.Load(scene!);
        }
    }
}
