namespace Game;

/// <summary>An effect that covers the screen (a fade, the connection indicator).</summary>
public interface IScreenEffect
{
    /// <summary>The effect has covered the screen.</summary>
    bool IsOpened();

    /// <summary>Starts uncovering.</summary>
    void Close();

    /// <summary>Uncovering finished.</summary>
    bool IsClosed();

    void AutoClose();

    bool IsKilled();

    void Kill();
}
