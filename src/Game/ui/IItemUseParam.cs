namespace Game;

/// <summary>What the item use dialog asks about: the item, the question, the use button's label and whether it can be pressed.</summary>
public interface IItemUseParam
{
    IItemParam? itemParam { get; }

    string mainText { get; }

    string useText { get; }

    bool enable { get; }
}
