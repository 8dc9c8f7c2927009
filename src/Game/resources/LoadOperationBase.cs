using System.Collections;

namespace Game;

/// <summary>An operation the bundle manager drives once a frame; a routine can wait on it by yielding it.</summary>
public abstract class LoadOperationBase : IEnumerator
{
    public object? Current => null;

    public bool MoveNext() => !IsDone();

    public void Reset() { }

    /// <summary>The frame step; true while the operation still needs calls.</summary>
    public abstract bool Update();

    public abstract bool IsDone();

    public virtual void Unload() { }
}
