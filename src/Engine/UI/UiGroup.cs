namespace Engine;

/// <summary>
/// Settings shared by a UI subtree: its alpha multiplies the graphics below, and it can make the controls
/// below non-interactable or let pointer hits pass through its graphics. Groups combine with the groups
/// above them unless <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class UiGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    /// <summary>False: the graphics below are not hit by the pointer, so it reaches what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Shows the subtree and lets it take input, or hides it and lets the pointer pass.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1f : 0f;
        Interactable = shown;
        BlocksRaycasts = shown;
    }

    /// <summary>The combined effect of the groups on an object and above it.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Resolve(SceneObject obj)
    {
        var alpha = 1f;
        var interactable = true;
        var blocks = true;
        for (var o = obj; o != null; o = o.Parent)
        {
            var stop = false;
            foreach (var c in o.ComponentList)
            {
                if (c is not UiGroup { IsActiveAndEnabled: true } g)
                    continue;
                alpha *= g.Alpha;
                interactable &= g.Interactable;
                blocks &= g.BlocksRaycasts;
                stop |= g.IgnoreParentGroups;
            }
            if (stop)
                break;
        }
        return (alpha, interactable, blocks);
    }
}
