namespace Game;

/// <summary>The overwrite rule of timed buffs.</summary>
public enum BuffOverwriteBan
{
    None = 0,
    Default = 1,
    OverwriteIfLongTime = 2,
    Overwrite = 3,
}

/// <summary>Member names of <see cref="BuffOverwriteBan"/>, exactly as written.</summary>
public abstract class BuffOverwriteBanExtention : EnumNames<BuffOverwriteBan>
{
    public const int BuffOverwriteBanNum = 4;
}
