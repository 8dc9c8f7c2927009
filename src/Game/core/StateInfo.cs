namespace Game;

/// <summary>The one-shot flags and the time of a <see cref="SubState"/>.</summary>
public sealed class StateInfo
{
    [Flags]
    public enum Flag
    {
        None = 0,
        OnEnter = 1,
        OnExit = 2,
        Loop = 4,
    }

    private Flag _flag = Flag.OnEnter;

    public Flag flag { get => _flag; set => _flag = value; }

    /// <summary>Seconds spent in the current state.</summary>
    public float time { get; set; }

    public bool HasFlag(Flag f) => (flag & f) != 0;

    public void AddFlag(Flag f) => flag |= f;

    public void DelFlag(Flag f) => flag &= ~f;

    public void DelFlagAll() => flag = Flag.None;

    public void SetFlag(Flag f, bool on) => EnumFlags.Set(ref _flag, f, on);

    /// <summary>Returns whether any bit of the flag was set, and clears those bits.</summary>
    public bool OneTimeFlag(Flag f) => EnumFlags.Take(ref _flag, f);

    /// <summary>Clears every flag and adds the time.</summary>
    public void Update(float _addTime)
    {
        flag = Flag.None;
        time += _addTime;
    }

    /// <summary>Sets the entry and exit flags (others unchanged) and restarts the time.</summary>
    public void Reset()
    {
        flag |= Flag.OnEnter | Flag.OnExit;
        time = 0f;
    }
}
