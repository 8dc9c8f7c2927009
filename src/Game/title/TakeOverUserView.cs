using System.Globalization;

namespace Game;

/// <summary>One account of the take-over confirmation: its name and level.</summary>
public class TakeOverUserView : UIBehaviour
{
    public Label? m_UserName;
    public Label? m_UserLevel;

    public void Setup(IBehaviour _parent, ITavrinTakeOverViewData _data)
    {
        Attach(_parent);
        Open();
        m_UserName.SetText(_data.name);
        m_UserLevel.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), _data.lv));
    }
}
