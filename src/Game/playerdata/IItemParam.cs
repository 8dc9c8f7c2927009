namespace Game;

/// <summary>What an item icon shows: texts, sprites, the amount line, rarity and grade.</summary>
public interface IItemParam
{
    string name { get; }

    string description { get; }

    string atlasPath { get; }

    string materialPath { get; }

    string iconPath { get; }

    string atlasPath2 { get; }

    string iconPath2 { get; }

    string amount { get; }

    int rare { get; }

    int grade { get; }
}
