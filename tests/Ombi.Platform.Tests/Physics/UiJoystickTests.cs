/*
 * Drives an on-screen joystick with a simulated pointer and checks where its knob ends up. The
 * pointer is pressed at the centre, dragged and released, with a frame after each step so that the
 * stick can react.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Platform.Tests.Physics;

public class UiJoystickTests
{
    [Theory]
    [InlineData(50, 0, 50, 0)]
    [InlineData(0, -30, 0, 30)]
    [InlineData(300, 0, 100, 0)]
    [InlineData(-300, 300, -70.71, -70.71)]
    public void The_knob_follows_the_finger_up_to_its_travel_and_comes_back_on_release(float dx, float dy, float kx, float ky)
    {
        var game = new HeadlessGame(new SceneCatalog().Add("stick", scene =>
        {
            scene.CreateObject("stick").AddComponent<UiJoystick>().Rect = new UiRect(200, 600, 300, 300);
        }));
        game.Load("stick");
        game.Frame();
        var stick = game.Find<UiJoystick>("stick");
        // The middle of the rectangle: 200 + 300 / 2 and 600 + 300 / 2.
        var centre = new Vector2(350, 750);

        game.PointAtReference(centre);
        game.Input.SetPrimary(true);
        game.Frame();
        game.PointAtReference(centre + new Vector2(dx, dy));
        game.Frame();

        // Reference y grows downwards and knob y upwards, so -30 becomes 30. Travel ends at 100: a
        // drag of (-300, 300) keeps its direction and is cut to 100 / √2 = 70.71 on both axes.
        var knob = stick.Knob!.Transform.LocalPosition;
        Assert.Equal(kx, knob.X, 0.05f);
        Assert.Equal(ky, knob.Y, 0.05f);

        game.Input.SetPrimary(false);
        game.Frame();
        Assert.Equal(Vector3.Zero, stick.Knob.Transform.LocalPosition);
    }
}
