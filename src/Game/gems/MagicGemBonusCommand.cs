namespace Game;

/// <summary>A gem's bonus answer taken over.</summary>
public sealed class MagicGemBonusCommand(MagicGemData _data) : MagicGemTakeOverCommand(_data);
