using System.Globalization;

namespace Game;

/// <summary>One enemy of the list: a plate in its type's colour with its name, type mark and level.</summary>
public class EnemyIconItem : Behaviour
{
    public Image? m_PlateImage;
    public Label? m_NameText;
    public Label? m_UnitTypeText;
    public Label? m_LevelText;

    public IDisplayEnemyData? data { get; private set; }

    public void Setup(IBehaviour _parent, IDisplayEnemyData _data)
    {
        Attach(_parent);
        data = _data;
        if (m_PlateImage != null)
            m_PlateImage.Color = _data.unitType switch
            {
                UnitType.Slash => new Color(0.78f, 0.32f, 0.28f),
                UnitType.Impact => new Color(0.78f, 0.58f, 0.22f),
                UnitType.Stab => new Color(0.3f, 0.6f, 0.36f),
                UnitType.Stellar => new Color(0.36f, 0.42f, 0.8f),
                UnitType.Forbit => new Color(0.5f, 0.36f, 0.66f),
                _ => new Color(0.45f, 0.45f, 0.45f),
            };
        m_NameText.SetText(NameOf(_data.resourceID));
        m_UnitTypeText.SetText(UnitTypeLabel.Of(_data.unitType));
        m_LevelText.SetText(MiscText.GetText(EnumToTextType.Level).Replace("{0}", _data.level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    // The shown enemies name their look by resource; the enemy table of the kind gives the name when it lists that look.
    private static string NameOf(int _resourceId) =>
        Core.dataManager.enemyDatas?.Values.FirstOrDefault(e => e.resourceID == _resourceId)?.characterName ?? "";
}
