using System.Globalization;

namespace Game;

/// <summary>The bubble of a friend on a floor: the friend's name and level.</summary>
public class TowerFriendSimpleInfo : UIBehaviour
{
    public Label? m_NameText;
    public Label? m_LevelText;

    public void Setup(IBehaviour _parent, string _name, int _level)
    {
        Attach(_parent);
        m_NameText.SetText(_name);
        m_LevelText.SetText(MiscText.GetText(EnumToTextType.Level).Replace("{0}", _level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }
}
