namespace Game;

/// <summary>The speaker of one side of the talk before a battle: the character who speaks, if it fights, and its voice.</summary>
public sealed class CharacterTalkData : ICharacterTalkData
{
    public Character? character { get; set; }

    public string voiceName { get; set; } = "";

    public bool IsTalk() => voiceName.Length > 0;
}
