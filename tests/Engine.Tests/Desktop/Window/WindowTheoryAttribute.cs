namespace Engine.Tests.Desktop.Window;

/// <summary>A table of cases that each open a real window; skipped, with the reason, where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (VirtualDisplay.UnavailableReason is { } reason)
            Skip = reason;
    }
}
