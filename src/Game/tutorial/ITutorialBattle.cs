namespace Game;

/// <summary>One tutorial battle: the name steps refer to it by, the quest name shown and its stage.</summary>
public interface ITutorialBattle
{
    int id { get; }

    string battleName { get; }

    string displayName { get; }

    string resourcePath { get; }
}
