namespace Game;

/// <summary>The set-up of the item use dialog, made by its caller.</summary>
public class ItemUseParam : IItemUseParam
{
    public IItemParam? itemParam { get; set; }

    public string mainText { get; set; } = "";

    public string useText { get; set; } = "";

    public bool enable { get; set; } = true;
}
