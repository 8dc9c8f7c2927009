namespace Engine;

/// <summary>A member its driver advances once a frame, by the frame's scaled or unscaled seconds as it asks.</summary>
internal interface IFrameAdvanced
{
    bool IsActiveAndEnabled { get; }

    bool UseUnscaledTime { get; }

    void Advance(float delta);
}

internal static class FrameAdvancedMembers
{
    /// <summary>Advances each enabled member by its seconds of this frame; one that throws is reported and the rest go on.</summary>
    public static void AdvanceEnabled<T>(this DrivenList<T> members, World world) where T : class, IFrameAdvanced
    {
        foreach (var m in members.Members())
        {
            if (!m.IsActiveAndEnabled)
                continue;
            try
            {
                m.Advance(m.UseUnscaledTime ? world.Time.UnscaledDeltaTime : world.Time.DeltaTime);
            }
            catch (Exception e)
            {
                world.ReportException(e);
            }
        }
    }
}
