namespace Game;

/// <summary>Lets animation clips key the alpha of the UI group on the same object.</summary>
public sealed class UIGroupAlpha : Component, IAlphaAnimatable
{
    private UiGroup? _group;

    public float AnimatedAlpha
    {
        get => Group?.Alpha ?? 1f;
        set
        {
            if (Group is { } group)
                group.Alpha = value;
        }
    }

    private UiGroup? Group => _group ??= GetComponent<UiGroup>();
}
