namespace Engine;

/// <summary>A component that takes keyboard focus through the pointer router (one at a time).</summary>
public interface IFocusable
{
    void OnFocusGained();

    void OnFocusLost();
}
