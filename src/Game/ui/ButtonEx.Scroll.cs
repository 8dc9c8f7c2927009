using System.Numerics;

namespace Game;

// A press inside a scroll view: the view takes the gesture over once the slide is no longer a click.
public partial class ButtonEx
{
    /// <summary>A drag step of the scroll view around the button: past the click distance the press is cancelled.</summary>
    public void OnScrollRectDrag(PointerEvent e)
    {
        if (pressedEventData == null || CheckEnableOnScrollRect(e))
            return;
        CancelPress(e);
        pressedEventData = null;
    }

    /// <summary>The scroll view's drag ended: still a click clicks, else the press just ends.</summary>
    public void OnScrollRectUp(PointerEvent e)
    {
        if (pressedEventData == null)
            return;
        if (CheckEnableOnScrollRect(e))
        {
            PointerUp(e);
        }
        else
        {
            PlayAnimation(AnimationState.End);
            StartEndPress();
        }
        pressedEventData = null;
    }

    /// <summary>
    /// Whether the pointer stayed within the click distance of the press: along the view's scroll axis
    /// (vertical first), or in a straight line for a view that scrolls neither way.
    /// </summary>
    public bool CheckEnableOnScrollRect(PointerEvent e)
    {
        var from = pressedEventData?.PressPosition ?? e.PressPosition;
        var delta = e.Position - from;
        if (ScrollRectController is { vertical: true })
            return MathF.Abs(delta.Y) < ClickEnableDistance;
        if (ScrollRectController is { horizontal: true })
            return MathF.Abs(delta.X) < ClickEnableDistance;
        return Vector2.Distance(e.Position, from) < ClickEnableDistance;
    }
}
