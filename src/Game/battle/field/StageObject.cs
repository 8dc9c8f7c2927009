namespace Game;

/// <summary>A piece of a stage layer; a looping piece repeats sideways.</summary>
public abstract class StageObject : Behaviour
{
    // A scene setting, written by the stage's template.
    public bool m_IsLoop;

    public bool isLoop => m_IsLoop;

    /// <summary>The piece's rectangle on the x/y plane.</summary>
    public abstract Rect rect { get; }

    /// <summary>Sets the loop flag before the piece wakes.</summary>
    internal void SetLoop(bool _isLoop) => m_IsLoop = _isLoop;

    /// <summary>Copies the piece's settings onto a copy of its object; references map through <paramref name="_map"/>.</summary>
    protected internal virtual void CopyTo(StageObject _copy, IReadOnlyDictionary<Component, Component> _map) =>
        _copy.m_IsLoop = m_IsLoop;
}
