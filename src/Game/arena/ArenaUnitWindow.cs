using System.Globalization;

namespace Game;

/// <summary>A party's first five units as standing figures.</summary>
public class ArenaUnitWindow : UIWindow
{
    public const int Slots = 5;

    /// <summary>The figures' graphics in slot order; each gets a skeleton slot of <see cref="m_UnitSkeletonList"/>.</summary>
    public SkeletonAnimation?[] m_Skeletons = [];

    public IPartyData? selectPartyData { get; private set; }

    public List<ArenaUnitSkeletonData> m_UnitSkeletonList { get; } = [];

    public void Setup(IBehaviour _parent, IPartyData _party)
    {
        Attach(_parent);
        Open();
        selectPartyData = _party;
        if (m_UnitSkeletonList.Count == 0)
        {
            foreach (var graphic in m_Skeletons)
                m_UnitSkeletonList.Add(new ArenaUnitSkeletonData { m_ManagedSkeleton = { skeletonAnimation = graphic } });
        }
        SetUnitView();
    }

    /// <summary>Slots below the party's unit count show their unit's figure; the others are hidden.</summary>
    public void SetUnitView()
    {
        var units = selectPartyData == null ? [] : PartyDataUtility.GetPartyUnits(selectPartyData);
        for (var i = 0; i < Slots && i < m_UnitSkeletonList.Count; i++)
        {
            var slot = m_UnitSkeletonList[i];
            var shown = i < units.Count;
            slot.skeletonObj?.SetActive(shown);
            if (shown)
                slot.m_ManagedSkeleton.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "Character/Unit/{0}/{0}_SkeletonData", units[i].resourceID));
        }
    }
}
