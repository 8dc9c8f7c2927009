namespace Game;

/// <summary>Shows a text of the Reward sheet, named by its member name.</summary>
public sealed class RewardTextBinder : EnumToTextBase<RewardTextType>
{
    protected override TextSheetType sheet => TextSheetType.Reward;

    protected override bool IsDefined(string name) => RewardTextTypeExtention.IsDefined(name);

    protected override RewardTextType GetEnumByName(string name) => RewardTextTypeExtention.GetEnumByName(name);
}
