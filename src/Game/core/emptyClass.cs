namespace Game;

/// <summary>A class with no state.</summary>
public sealed class emptyClass
{
    /// <summary>Does nothing.</summary>
    public void OnDeu() { }
}
