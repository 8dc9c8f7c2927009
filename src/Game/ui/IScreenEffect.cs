namespace Game;

/// <summary>A full-screen overlay (a fade, a banner, the connection indicator) that its maker polls.</summary>
public interface IScreenEffect
{
    /// <summary>The opening animation has finished.</summary>
    bool IsOpened();

    /// <summary>Starts closing, now or as soon as the effect has loaded.</summary>
    void Close();

    /// <summary>The closing animation has finished, or the effect is dead.</summary>
    bool IsClosed();

    /// <summary>Closes as soon as the effect has opened.</summary>
    void AutoClose();

    bool IsKilled();

    void Kill();
}
