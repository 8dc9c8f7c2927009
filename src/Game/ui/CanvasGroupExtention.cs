namespace Game;

/// <summary>Shows or hides a UI group as a whole, taps included.</summary>
public static class CanvasGroupExtention
{
    public static void SetActiveCanvasGroup(this UiGroup group, bool _active)
    {
        group.Interactable = _active;
        group.BlocksRaycasts = _active;
        group.Alpha = _active ? 1f : 0f;
    }
}
