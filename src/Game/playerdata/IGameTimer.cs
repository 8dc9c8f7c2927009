namespace Game;

/// <summary>A recovery or training timer that the game clock ticks once a frame.</summary>
public interface IGameTimer
{
    /// <summary>Whether the timer is counting down now.</summary>
    bool IsActive();

    /// <summary>Brings the timer up to the server-synchronised now; cheap enough for every frame.</summary>
    void UpdateTimer();

    /// <summary>Seconds until the timer's goal (points full, training over); 0 when inactive.</summary>
    long GetRemainingTime();
}
