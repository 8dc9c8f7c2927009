namespace Game;

/// <summary>A party card's control that counts for the tutorial only while its card shows the first party.</summary>
public sealed class TutorialEditPartyTarget : TutorialTarget
{
    public PartyEditScrollListUIItem? m_TargetItem;

    public PartyEditScrollListUIItem? targetItem { get => m_TargetItem; set => m_TargetItem = value; }

    public override bool IsEnable() => m_TargetItem?.partyEditData?.entity?.id == 1;
}
