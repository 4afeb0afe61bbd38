/*
 * Route hit-tests the touch, and when it begins collects the responding controls of the object
 * found into held. Later phases go to those same controls wherever the pointer is, until the touch
 * is over.
 */
namespace Velmora.Engine;

/// <summary>Hands each tick's touch to the controls that it went down on.</summary>
internal sealed class PointerRouter
{
    private readonly List<Control> held = [];

    public bool IsOverInterface { get; private set; }

    public void Route(Touch? current)
    {
        var hit = current is null ? null : Ui.HitTest(current.Value.Position);
        IsOverInterface = hit is not null;
        if (current is not { } touch)
            return;

        var target = hit?.FindAbove<Control>()?.Object;
        if (touch.Phase == TouchPhase.Began)
            target?.CollectResponding(held);
        // The tuple carries the state, so the static lambda needs no closure.
        foreach (var control in held)
            Guard.Run((control, touch, target), static call => Deliver(call.control, call.touch, call.target));
        if (touch.IsOver)
            held.Clear();
    }

    private static void Deliver(Control control, Touch touch, SceneObject? target)
    {
        // Set before the check below, so a control that stops running during a press still loses
        // its hold.
        control.IsHeld = !touch.IsOver;
        if (!control.IsRunning)
            return;
        // A control switched off during a press gets no drags or click, but still its release.
        if (touch.Phase == TouchPhase.Began)
            control.OnPressed(touch);
        else if (touch.Phase == TouchPhase.Moved && control.Responds)
            control.OnDragged(touch);
        else if (touch.IsOver)
            control.OnReleased(touch);
        // A touch that is over without having Ended never clicks.
        if (touch.Phase == TouchPhase.Ended && target == control.Object && control.Responds)
            control.OnClicked(touch);
    }
}

file static class ControlSearch
{
    public static void CollectResponding(this SceneObject subject, List<Control> found)
    {
        for (int i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is Control { Responds: true } control)
                found.Add(control);
        }
    }
}
