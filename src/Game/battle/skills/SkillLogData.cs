namespace Game;

/// <summary>One line of a side's skill log: who used what.</summary>
public sealed class SkillLogData
{
    public SkillLogType skillLogType { get; set; }

    /// <summary>The character's unique id.</summary>
    public uint uniqueId { get; set; }

    /// <summary>The character's resource id, which names its face icon.</summary>
    public int resourceId { get; set; }

    /// <summary>The skill's or passive skill's name.</summary>
    public string log { get; set; } = "";

    /// <summary>Pawns show a sprite face, units a material face.</summary>
    public bool isPawn { get; set; }
}
