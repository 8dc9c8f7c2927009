namespace Game;

/// <summary>
/// A scroll view or flick panel that may take a pressed button's gesture over. It remembers the button
/// handed to <see cref="SetPressedButton"/>, passes each drag step to <see cref="ButtonEx.OnScrollRectDrag"/>,
/// and at the end of a drag clears <see cref="isDrag"/>, calls <see cref="ButtonEx.OnScrollRectUp"/> and forgets the button.
/// </summary>
public interface IScrollRectButtonController
{
    bool isDrag { get; }

    bool vertical { get; }

    bool horizontal { get; }

    void SetPressedButton(ButtonEx button);
}
