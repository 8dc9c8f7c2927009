namespace Game;

/// <summary>The speaker of one side: the first living unit of the side (pawns left out) drawn from the talk record's unit.</summary>
public sealed class CharacterTalkData : ICharacterTalkData
{
    public Character? character { get; set; }

    public string voiceName { get; set; } = "";

    public bool IsTalk() => voiceName.Length > 0;

    /// <summary>None without a record; else the side's first living unit of the record's resource id (or none) with the record's voice.</summary>
    public static CharacterTalkData? Of(BattleCharacterManager? characters, CorpsType side, BattleConnection.Responce.UnitTalkData? record)
    {
        if (record == null)
            return null;
        Character? speaker = null;
        foreach (var held in characters?.GetCharacterList(side) ?? [])
        {
            if (held.TryGetTarget(out var c) && !c.IsPawn() && !c.IsDead() && c.param.resourceId == record.unitMId)
            {
                speaker = c;
                break;
            }
        }
        return new CharacterTalkData { character = speaker, voiceName = record.voice ?? "" };
    }
}
