namespace Game;

/// <summary>The parameters of one shot: its record and the wait before it flies.</summary>
public sealed class BulletParam
{
    public BulletParam(IBulletData _bulletData, float _delay)
    {
        bulletData = _bulletData;
        delay = _delay;
    }

    public IBulletData bulletData { get; private set; }

    /// <summary>Seconds before the flight starts.</summary>
    public float delay { get; private set; }

    /// <summary>The record and wait of the next shot, on a record used before.</summary>
    internal void Set(IBulletData _bulletData, float _delay)
    {
        bulletData = _bulletData;
        delay = _delay;
    }
}
