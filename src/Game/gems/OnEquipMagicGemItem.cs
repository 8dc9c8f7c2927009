namespace Game;

/// <summary>A gem slot's gesture: the slot's gem (none when empty) and its index 0 to 3.</summary>
public sealed class OnEquipMagicGemItem : Signal<(IMagicGemData? gem, int slot)>
{
}
