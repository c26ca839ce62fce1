using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>
/// A level designer's tool: logs the pointer position every frame and drops a copy of a template
/// where the user clicks, ten units in front of the camera, to try out placements.
/// </summary>
public sealed class ClickSpawn : Component
{
    public ObjectTemplate? prefab;
    public Camera? MainCam;
    private System.Numerics.Vector2 loggedPointer = new(float.NaN);
    private string pointerLine = "";

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        // The line is made again only when the pointer moved, so a resting pointer makes no new text.
        if (pointer != loggedPointer)
        {
            pointerLine = "Mouse X: " + pointer.X + " | Mouse Y: " + pointer.Y;
            loggedPointer = pointer;
        }
        Log.Info(pointerLine);
        if (!Input.PrimaryPressed) return;
        var at = MainCam!.ScreenToWorld(pointer, 10f, App.ScreenWidth, App.ScreenHeight);
        Scene.Instantiate(prefab!, at, System.Numerics.Quaternion.Identity);
    }
}
