using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>Lets an on-screen slider set the camera's field of view between 14 and 30 degrees.</summary>
public sealed class CameraFOVController : Component
{
    public const float SmallestFieldOfView = 14f;
    public const float WidestFieldOfView = 30f;

    [Category("Camera to Control")] public Camera? targetCamera;
    [Category("UI Slider")] public UiSlider? fovSlider;

    protected override void OnStart()
    {
        if (!Ref.IsSet(targetCamera)) targetCamera = Camera.Main(Scene);
        // A slider whose object is gone counts as none, like every other reference.
        if (!Ref.IsSet(fovSlider)) return;
        var slider = fovSlider!;
        slider.Minimum = SmallestFieldOfView;
        slider.Maximum = WidestFieldOfView;
        // Setting the first value comes before the listener, so it leaves the camera as it is.
        slider.Value = Need.Set(targetCamera, nameof(targetCamera)).FieldOfView;
        slider.OnValueChanged += UpdateFOV;
    }

    public void UpdateFOV(float value)
    {
        if (!Ref.IsSet(targetCamera)) return;
        targetCamera!.FieldOfView = value;
    }
}
