namespace Game;

/// <summary>A unit icon's control that counts for the tutorial only on the icon of the party's first unit.</summary>
public sealed class TutorialBattleUnitIconTarget : TutorialTarget
{
    public BattleUnitIcon? m_TargetItem;

    public BattleUnitIcon? targetItem { get => m_TargetItem; set => m_TargetItem = value; }

    public override bool IsEnable() => m_TargetItem?.index == 0;
}
