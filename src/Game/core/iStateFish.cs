namespace Game;

/// <summary>An object pooled in a <see cref="SubState"/> and released at its next state change.</summary>
public interface iStateFish
{
    void Release();
}
