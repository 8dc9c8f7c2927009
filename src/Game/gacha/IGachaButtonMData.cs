/*
 * Getter-only contract for one gacha button's cost, amount and captions; of these, only the ribbon
 * text may be null.
 */
namespace Game;

/// <summary>Read view of <see cref="GachaButtonMData"/>.</summary>
public interface IGachaButtonMData
{
    int buttonId { get; }

    GachaCostType costType { get; }

    int amount { get; }

    string buttonText { get; }

    string? ribbonText { get; }

    int cost { get; }

    bool pressable { get; }
}
