using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>One unit of the unit grid: face, frame, type, stars, party mark and the chosen value.</summary>
public class UnitListScrollItem : ScrollItemBase<UnitListScrollData>, IUnitDispDataObserver
{
    public Image? m_IconImage;
    public Image? m_FrameImage;
    public Image? m_TypeImage;
    public Label? m_Param;
    public Image? m_ParamIconImage;
    public UnitRareStarUIItem? m_Rare;
    public SceneObject? m_Party;
    public ButtonEx? m_Button;

    private readonly UnitIconArt m_Art = new();
    private ManagedAtlasSprite? m_ParamIcon;

    /// <summary>The value this item shows.</summary>
    public UnitListScrollWindow.eUnitDisp m_UnitDisp { get; private set; }

    public override void OnSetup(UnitListScrollData _data)
    {
        var unit = _data.unitData;
        m_Art.Load(this, m_IconImage, m_FrameImage, m_TypeImage, unit.resourceID, unit.unitType);
        m_Rare?.Setup(unit.rare, unit.maxRare);
        m_Party?.SetActive(_data.party);
        if (m_Param != null)
            Notify(m_UnitDisp);
    }

    /// <summary>The list's shown value changed.</summary>
    public void Notify(UnitListScrollWindow.eUnitDisp _data) => SetUnitDisp(_data);

    /// <summary>Shows the value of the mode and its symbol (none for level and awakenings).</summary>
    public void SetUnitDisp(UnitListScrollWindow.eUnitDisp _data)
    {
        m_UnitDisp = _data;
        if (data == null || m_Param == null)
            return;
        var unit = data.unitData;
        var (text, symbol) = _data switch
        {
            UnitListScrollWindow.eUnitDisp.Atk => (Num(unit.CalcAtk()), "param_atk"),
            UnitListScrollWindow.eUnitDisp.Def => (Num(unit.CalcDef()), "param_def"),
            UnitListScrollWindow.eUnitDisp.Hp => (Num(unit.CalcHp()), "param_hp"),
            UnitListScrollWindow.eUnitDisp.Power => (Num(unit.CalcTotalPower()), "param_power"),
            UnitListScrollWindow.eUnitDisp.Awake => (Format(EnumToTextType.AwakeCountParam, unit.awakeNum), null),
            _ => (Format(EnumToTextType.Level, unit.level), null),
        };
        m_Param.Text = text;
        if (m_ParamIconImage == null)
            return;
        m_ParamIconImage.Owner.SetActive(symbol != null);
        if (symbol == null)
            return;
        m_ParamIcon ??= new ManagedAtlasSprite { image = m_ParamIconImage };
        m_ParamIcon.LoadAsync(this, UIAssetPath.CommonAtlasPath, symbol, true);
        // Just left of the value, whatever its length.
        var place = UiRect.Of(m_ParamIconImage);
        place.AnchoredPosition = new Vector2(-place.RectSize.X / 2f - m_Param.PreferredWidth, place.AnchoredPosition.Y);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(EnumToTextType text, int value) => string.Format(CultureInfo.InvariantCulture, MiscText.GetText(text), value);
}
