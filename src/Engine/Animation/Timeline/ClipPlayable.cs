namespace Engine;

/// <summary>What a timeline clip does while it plays: told when its span starts and when it is destroyed.</summary>
public abstract class ClipPlayable
{
    /// <summary>The clip's span has begun.</summary>
    public virtual void OnPlay() { }

    /// <summary>The span ended, or the timeline stopped or went away.</summary>
    public virtual void OnDestroy() { }
}
