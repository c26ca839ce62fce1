using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Interface;

/// <summary>
/// The interface layer. It is laid out on a 1920 by 1080 reference screen and scaled uniformly to
/// the real one, centred; it finds which element the pointer is over and sends that element's
/// object its pointer events.
/// </summary>
public sealed class Canvas
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    private readonly Engine engine;
    private readonly List<UiElement> ordered = [];
    private SceneObject? hovered;
    private SceneObject? pressed;

    internal Canvas(Engine engine) => this.engine = engine;

    public float Scale => MathF.Min(engine.App.ScreenWidth / ReferenceWidth, engine.App.ScreenHeight / ReferenceHeight);

    public Vector2 Origin => new(
        (engine.App.ScreenWidth - ReferenceWidth * Scale) / 2f,
        (engine.App.ScreenHeight - ReferenceHeight * Scale) / 2f);

    /// <summary>A screen point (pixels, origin top-left) in reference pixels.</summary>
    public Vector2 ToReference(Vector2 screenTopLeft) => (screenTopLeft - Origin) / Scale;

    /// <summary>A reference point in screen pixels, origin top-left.</summary>
    public Vector2 ToScreen(Vector2 reference) => reference * Scale + Origin;

    /// <summary>The screen rectangle (pixels, origin top-left) of an element.</summary>
    public UiRect ScreenRect(UiElement element)
    {
        var r = element.CanvasRect;
        var s = Scale;
        var o = Origin;
        return new UiRect(r.X * s + o.X, r.Y * s + o.Y, r.Width * s, r.Height * s);
    }

    /// <summary>The visible elements in drawing order (the last one is on top). Reused between calls.</summary>
    public IReadOnlyList<UiElement> Visible(Scene scene)
    {
        ordered.Clear();
        var list = scene.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is UiElement e && e.IsActiveAndEnabled) ordered.Add(e);
        }
        // Insertion sort: stable and allocation-free for the few dozen elements of a screen.
        for (var i = 1; i < ordered.Count; i++)
        {
            var item = ordered[i];
            var key = item.EffectiveOrder;
            var j = i - 1;
            while (j >= 0 && ordered[j].EffectiveOrder > key)
            {
                ordered[j + 1] = ordered[j];
                j--;
            }
            ordered[j + 1] = item;
        }
        return ordered;
    }

    /// <summary>The topmost element under a screen point that takes the pointer.</summary>
    public UiElement? HitTest(Scene scene, Vector2 screenTopLeft)
    {
        var reference = ToReference(screenTopLeft);
        var visible = Visible(scene);
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            var e = visible[i];
            if (e.ReceivesPointer && e.CanvasRect.Contains(reference.X, reference.Y)) return e;
        }
        return null;
    }

    /// <summary>Whether the pointer is over an element that takes it (so the world should not react).</summary>
    public bool PointerOverInterface { get; private set; }

    /// <summary>
    /// Gives the control held down its release before its scene goes away: a press that outlives
    /// its scene would otherwise keep acting in the next one (an arrow walking the new robot).
    /// </summary>
    internal void ReleaseHeld()
    {
        var target = pressed;
        pressed = null;
        if (target is not null && !target.IsDestroyed) Send(target, Step.PointerUp, evenIfHidden: true);
    }

    internal void Clear()
    {
        hovered = null;
        pressed = null;
        ordered.Clear();
    }

    internal void DispatchPointer(Scene scene)
    {
        var input = engine.Input;
        var over = HitTest(scene, input.PointerTopLeft)?.Object;
        PointerOverInterface = over is not null;
        if (hovered is not null && hovered.IsDestroyed) hovered = null;
        if (over != hovered)
        {
            // An element hidden under the pointer still hears that the pointer left it.
            if (hovered is not null) Send(hovered, Step.PointerExit, evenIfHidden: true);
            hovered = over;
            if (over is not null) Send(over, Step.PointerEnter);
        }
        if (input.PrimaryPressed && over is not null)
        {
            pressed = over;
            Send(over, Step.PointerDown);
        }
        if (input.PrimaryReleased && pressed is not null)
        {
            var target = pressed;
            pressed = null;
            if (!target.IsDestroyed)
            {
                // Every press gets its release, even when its control was hidden meanwhile:
                // an arrow held while its panel closes must not go on walking the robot.
                Send(target, Step.PointerUp, evenIfHidden: true);
                if (target == over && target.ActiveInHierarchy) Send(target, Step.PointerClick);
            }
        }
    }

    private void Send(SceneObject target, Step step, bool evenIfHidden = false)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.Overrides & StepMask.Pointer) == 0) continue;
            if (evenIfHidden ? c.IsDestroyed || !c.Enabled : !c.IsActiveAndEnabled) continue;
            switch (step)
            {
                case Step.PointerEnter: engine.Invoke(c, step, static c => c.OnPointerEnter()); break;
                case Step.PointerExit: engine.Invoke(c, step, static c => c.OnPointerExit()); break;
                case Step.PointerDown: engine.Invoke(c, step, static c => c.OnPointerDown()); break;
                case Step.PointerUp: engine.Invoke(c, step, static c => c.OnPointerUp()); break;
                case Step.PointerClick: engine.Invoke(c, step, static c => c.OnPointerClick()); break;
            }
            if (target.IsDestroyed) return;
        }
    }
}
