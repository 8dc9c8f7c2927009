namespace Game;

/// <summary>One side's speaker of the talk before a battle: the character who speaks, if it fights, and its voice.</summary>
public interface ICharacterTalkData
{
    Character? character { get; }

    string voiceName { get; }

    bool IsTalk();
}
